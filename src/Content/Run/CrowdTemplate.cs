/*
 * Assembles the player's crowd on a given root: its movement, its controller with the first runner
 * and gun, a count bubble that faces the camera's entity, and its dust.
 */
using ZVK;

namespace Muster.Content;

public static class CrowdTemplate
{
    private static readonly Mesh Bubble = Mesh.Build(b =>
    {
        // The ink plate lies 0.1 behind the coloured one and its radius is 0.14 larger, so it
        // shows as an outline round pill and tail.
        Plate(b.At(0, 0, 0.2f), 1, UiPalette.Ink);
        Plate(b.At(0, 0, 0.1f), 0.86f, UiPalette.Ally);

        // A pill with a tail that points at the crowd.
        static void Plate(MeshBuilder at, float radius, Rgba color)
        {
            var flat = at.Glowing().Turned(-90, 0, 0).Floor(1.2f, 2 * radius, color);
            flat.BothSides(end => end.At(0.6f, 0, 0).Disc(radius, color, 16));
            flat.At(0, 0, -0.8f).Turned(0, 45, 0).Disc(1.4f * radius - 0.7f, color, 4);
        }
    });

    public static CrowdController Build(Entity root, Camera camera)
    {
        var label = root.AddChild("Count");
        label.Active = false;

        // Raised clear of the guns.
        var bubble = label.AddChild("Bubble", Vector3.UnitY).Add(new Model(Bubble)).Entity;
        root.Add<CrowdMovement>();
        var crowd = root.Add(new CrowdController
        {
            holder = root.AddChild("Holder"),
            mainChar = BattleUnits.Runner(ChessType.MELEE),
            defaultWeapon = Guns.All[0].Template,
            displayAmount = label.Add(new CrowdDisplayAmount
            {
                txtDisplay = bubble.Add(new WorldText { Size = 1.35f, MaxWidth = 2.4f, OnTop = true }),
                targetCamera = camera.Entity,
            }),
        });
        // Added after the controller because it takes it, and reads its runners and height at each
        // late step.
        root.Add(new CrowdDust(crowd, Fx.Footfalls.AddUnder(root)));
        return crowd;
    }
}
