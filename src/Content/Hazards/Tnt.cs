/*
 * Builds a trap of two explosive charges on the road ahead of a button, with a dashed fuse line
 * leading to them. Build marks two spots, puts a charge and a blaze on each, and hands their
 * models, volumes and effects to the TrapTNT on the button.
 */
using static Muster.Content.FxStyles;
using static Muster.Content.HazardShapes;

namespace Muster.Content;

internal static class Tnt
{
    // The charges go off 1.7 s after the press, when the front of the crowd is between them.
    private const float FirstCharge = 27;
    /// <summary>
    /// The charges stand 6 apart, twice the target radius of 3, so the two painted targets just
    /// touch at 30.
    /// </summary>
    private const float SecondCharge = 33;
    private const float BlastRadius = 2.6f;

    private static readonly Mesh Target = Mesh.Build(b => b.Target(BlastRadius + 0.4f));
    private static readonly Mesh Fuse = Mesh.Build(b =>
    {
        // Dashes start at 3, 4.6 and so on to 22.2, the last step below 27 - 2.6 - 1 = 23.4, which
        // keeps the line clear of the first target's edge at 24.
        for (float z = 3; z < FirstCharge - BlastRadius - 1; z += 1.6f)
            b.At(0, Road.PaintHeight, z).Glowing(0.6f).Floor(0.35f, 1, Red);
    });

    private static readonly Mesh Charge = Mesh.Build(b =>
    {
        var bundle = b.At(0, 0.8f, 0).Loud();
        bundle.AllRound(6, stick => stick.At(0, 0, 0.9f).Cylinder(0.5f, 2.6f, Red, 7)).Cylinder(0.5f, 2.9f, Red, 7);
        foreach (float y in (float[])[-0.7f, 0.7f])
            bundle.At(0, y, 0).Hoop(1.45f, 0.4f, Yellow, 12);
        bundle.At(0, 1.4f, 0).Tusk(Dark, 4, new(0, 0, 0.12f), new(0.1f, 0.6f, 0.12f), new(0.6f, 0.9f, 0.1f));
    });

    // A blast stays deadly for good, so its place burns on.
    private static readonly FxLook Blaze = new(
        "Blaze",
        Flash(Hues.Spark, 5.5f),
        Wave(Hues.Spark, 11),
        Sparks(10, 24, Hues.Spark, Hues.Fire) with { Drift = new(0, 6, 0), Gravity = 14 },
        Wake(FxShapes.Drop, 36, 2.4f, 0.6f, Hues.Spark, Hues.Gold, Hues.Fire)
            with
        { Burst = 12, Spread = Level, Radius = BlastRadius - 0.9f, Drift = new(0, 5, 0), EndColor = Hues.Ember });

    public static TrackItem Read(YamlValue line, bool backward) => Site.Ahead(line, backward, SecondCharge + BlastRadius, Build);

    private static void Build(Entity frame)
    {
        var site = new Site(frame.Showing(Fuse));
        Entity[] spots = [site.Part(z: FirstCharge).Showing(Target), site.Part(z: SecondCharge).Showing(Target)];
        // Held in an array because the selector adds entities: a lazy query would add new charges
        // each time it is read below.
        Entity[] charges = [.. spots.Select(spot => spot.AddChild("Charge").Showing(Charge).LethalBall(BlastRadius - 0.3f))];
        var (button, cap) = TrapButtons.AddBare(frame, helpful: false);
        // The three arrays run in the order of the spots, so one index means the same charge in
        // each. The blaze hangs under the spot and not under the charge, so switching off the
        // charge's entity would not take the fire with it.
        button.Add(new TrapTNT
        {
            matTNT = [.. charges.Select(charge => charge.Require<Model>())],
            colliderAttack = [.. charges.Select(charge => charge.Require<Volume>())],
            fx = [.. spots.Select(spot => Blaze.AddUnder(spot, new Vector3(0, 0.6f, 0)))],
            BntUpBridge = cap,
        });
    }
}
