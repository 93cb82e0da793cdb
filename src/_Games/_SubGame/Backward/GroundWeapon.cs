namespace ZVK;

/// <summary>A gun on the track, which the whole crowd takes up when a runner touches it.</summary>
public sealed class GroundWeapon : Component
{
    private const float DegreesPerStep = 5;

    public required Template<WeaponItem> weaponItem;

    protected override void OnStep() => Entity.Rotation *= Angles.Yaw(DegreesPerStep);

    protected override void OnContact(Volume other)
    {
        if (other.Entity.Get<AllyRunner>() is not { collected: true })
            return;

        AudioManager.Instance.PlayOneShot("collect_item_14");
        CrowdController.Instance.ChangeWeapon(weaponItem);
        Entity.Active = false;
    }
}
