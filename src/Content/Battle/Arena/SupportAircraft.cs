/*
 * Models a helicopter from two meshes and assembles it on an entity that the caller supplies. Both
 * meshes are static, so all aircraft share them. Build nests them as cabin and rotor, so the rotor
 * moves and scales with the cabin, and leaves the entity inactive until someone shows it.
 */
using ZVK;

namespace Muster.Content;

/// <summary>A chubby helicopter. The cabin sits well above the origin, where the unit hangs.</summary>
internal static class SupportAircraft
{
    private static readonly Mesh Cabin = Mesh.Build(b =>
    {
        b.Scaled(1, 0.9f, 1.3f).Sphere(1.25f, Hues.Fire, 10, 6);
        b.At(0, 0.25f, 0.75f).Glowing(0.4f).Sphere(0.95f, Hues.Ice, 8, 5);
        b.Rod(new(0, 0.1f, -1.2f), new(0, 0.5f, -3.6f), 0.5f, Rgba.White, 6, endRadius: 0.18f);
        b.At(0, 0.5f, -3.5f).Turned(0, 90, 0)
            .Prism(Hues.Gold, 0.14f, new(-0.4f, -0.2f), new(0.3f, -0.4f), new(0.6f, 1.1f), new(0.1f, 1.1f));
        b.At(0, 0.5f, -3.1f).Box(1.7f, 0.1f, 0.5f, Hues.Gold);
        b.At(0, 1.25f, 0).Cylinder(0.35f, 0.6f, Hues.Iron, 6, topRadius: 0.2f);
        b.BothSides(side =>
        {
            side.Rod(new(1.05f, -1.35f, -1.1f), new(1.05f, -1.35f, 1.3f), 0.12f, Hues.Gold);
            side.Rod(new(0.6f, -0.8f, 0), new(1.05f, -1.35f, 0), 0.09f, Hues.Iron, 4);
            side.Rod(new(1.05f, -1.35f, 0), new(0.7f, -3.6f, 0), 0.06f, Hues.Leather, 4);
        });
    });

    /// <summary>
    /// The second offset counts from the middle of the blade: the white box ends at 1.3 + 1.2 = 2.5
    /// and the gold tip spans 2.45 to 2.85.
    /// </summary>
    private static readonly Mesh Rotor = Mesh.Build(b => b.Sphere(0.3f, Hues.Gold, 6, 3)
        .AllRound(3, blade => blade.At(0, 0, 1.3f).Box(0.42f, 0.07f, 2.4f, Rgba.White)
            .At(0, 0, 1.35f).Box(0.42f, 0.07f, 0.4f, Hues.Gold)));

    public static AirSupport Build(Entity aircraft, Entity[] waypoints)
    {
        aircraft.Active = false;
        aircraft.Add(new BoxVolume { Size = new Vector3(5, 9.5f, 5), Center = new Vector3(0, 2.5f, 0) });
        aircraft.Add(new BlobShadow(2.2f) { GroundHeight = 0 });
        var cabin = aircraft.AddChild("Cabin", new Vector3(0, 4.2f, 0));
        cabin.LocalScale = new Vector3(0.85f);
        cabin.Add(new Model(Cabin));
        // The offset is in the cabin's scaled units, so the hub ends up 4.2 + 0.85 × 1.6 = 5.56
        // above the aircraft's origin.
        var rotor = cabin.AddChild("Rotor", new Vector3(0, 1.6f, 0));
        rotor.Add(new Model(Rotor));
        rotor.Add<FanRotate>();
        return aircraft.Add(new AirSupport { point = waypoints, fx = Fx.Landing.AddUnder(aircraft) });
    }
}
