using ZVK;

namespace Muster.Content;

/// <param name="Name">As level files call it.</param>
/// <param name="Look">In hand, on the road, and its bullet.</param>
/// <param name="Template">Of the gun in a runner's hands.</param>
public sealed record Gun(string Name, GunLook Look, Template<WeaponItem> Template);

public static class Guns
{
    /// <summary>The first is the one that a backward level starts with.</summary>
    public static IReadOnlyList<Gun> All { get; } =
    [
        Make("crossbow", GunLooks.Crossbow, bulletSpeed: 24, bullet => new CrossBow { projectilePrefab = bullet }),
        Make("rifle", GunLooks.Rifle, bulletSpeed: 32, bullet => new AK47 { projectilePrefab = bullet }),
        Make("shotgun", GunLooks.Shotgun, bulletSpeed: 28, bullet => new Shotgun { projectilePrefab = bullet }),
    ];

    private static Gun Make(string name, GunLook look, float bulletSpeed, Func<Template<Projectile>, WeaponItem> weapon)
    {
        var bullet = new Template<Projectile>($"{name} bullet", entity =>
        {
            // The volume is where the bullet is drawn: at the height of the hands.
            entity.Add(new SphereVolume { Center = look.Bullet.Offset, Radius = 0.5f, Senses = GameLayers.Chaser });
            var (display, impact) = (look.Bullet.AddDisplay(entity), look.Bullet.AddImpact(entity));
            return entity.Add(new Arrow { speed = bulletSpeed, display = display, impact = impact });
        });
        return new Gun(name, look, new Template<WeaponItem>(name, entity =>
        {
            look.AddHeld(entity);
            var item = entity.Add(weapon(bullet));
            item.weaponName = name;
            return item;
        }));
    }
}
