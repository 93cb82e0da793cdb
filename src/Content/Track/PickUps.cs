/*
 * Turns lines of a level file into track items for what can be picked up. The readers take what
 * they need from the line at once and return a TrackItem whose delegate fills an entity later, so
 * a bad ally or gun line fails on reading and not while the track is being built. The delegates
 * share the key's mesh and the ally places worked out beforehand.
 */
using ZVK;

namespace Muster.Content;

/// <summary>What the crowd gathers on its way: neutral allies, the key and guns.</summary>
public static class PickUps
{
    private const int MostAllies = 19;
    private const float AllySpacing = 1.5f;

    private static readonly Mesh Key = Mesh.Build(b =>
    {
        var gold = b.Glowing(0.45f).Turned(0, 0, -25);
        gold.At(0, 1, 0).Turned(90, 0, 0).Torus(0.75f, 0.3f, Hues.Gold, 10, 5);
        gold.At(0, -0.65f, 0).Box(0.45f, 2.1f, 0.42f, Hues.Gold, 0.1f);
        gold.At(0.45f, -1.45f, 0).Box(0.8f, 0.4f, 0.36f, Hues.Gold, 0.08f);
        gold.At(0.38f, -0.8f, 0).Box(0.65f, 0.4f, 0.36f, Hues.Gold, 0.08f);
    });

    public static TrackItem ReadAllies(YamlValue line, bool backward)
    {
        int count = line.Find("count")?.Int(1, MostAllies) ?? 1;
        // Without a type this stays null, which sets isRandom below; "melee" gives 0 and "ranged"
        // 1.
        int? type = line.Find("type")?.OneOf("melee", "ranged");
        var huddle = new HexFormation();
        huddle.Arrange(count, Vector3.Zero);
        // A partly filled formation can be off centre, so the mean of its slots is taken off
        // before scaling: slots at x 0 and 1 would end at -0.75 and 0.75.
        var middle = huddle.Slots.ToArray().Aggregate(Vector3.Add) / count;
        Vector3[] places = [.. huddle.Slots.ToArray().Select(slot => (slot - middle) * AllySpacing)];
        return new TrackItem(group =>
        {
            foreach (var place in places)
            {
                group.AddChild("Ally", place)
                    .Add(new AllySpawner { aiCharacters = RunnerParts.Recruits, isRandom = type is null, isMelee = type == 0 });
            }
        });
    }

    public static TrackItem ReadKey(YamlValue line, bool backward) => new(key =>
    {
        key.Sensing(2.6f, 4, 2).Add<ItemGift>();
        key.Add(new BlobShadow(1.2f));
        Fx.MergeHint.AddUnder(key, playOnShow: true).Entity.LocalScale = new Vector3(1.4f);

        // The model is a child so that it can spin and bob between heights 2.4 and 3 while the
        // sensing box and the shadow stay put.
        var model = key.AddChild("Model", new Vector3(0, 2.4f, 0)).Add(new Model(Key)).Entity;
        model.SpinLocalBy(new Vector3(0, 360, 0), 2).Eased(Ease.Linear).Looped();
        model.MoveLocalTo(Axis.Y, 3, 0.7f).Eased(Ease.InOutSine).Looped(mode: LoopMode.Yoyo);
    });

    public static TrackItem ReadGun(YamlValue line, bool backward)
    {
        if (!backward)
            throw line.Error("guns belong in backward levels");

        // OneOf gives the name's place in the list, which is made in the order of Guns.All and so
        // serves as an index into it.
        var gun = Guns.All[line["gun"].OneOf([.. Guns.All.Select(gun => gun.Name)])];
        return new TrackItem(pickUp =>
        {
            gun.Look.AddPickUp(pickUp);
            pickUp.Add(new SphereVolume { Center = Vector3.UnitY, Radius = 1.8f, Senses = GameLayers.Runner });
            pickUp.Add(new GroundWeapon { weaponItem = gun.Template });
        });
    }
}
