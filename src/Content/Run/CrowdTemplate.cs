using ZVK;

namespace Muster.Content;

public static class CrowdTemplate
{
    private static readonly Mesh Bubble = Mesh.Build(b =>
    {
        Plate(b.At(0, 0, 0.2f).Scaled(1.08f, 1.14f, 1), Rgba.White);
        Plate(b.At(0, 0, 0.1f), UiPalette.Ally);

        static void Plate(MeshBuilder at, Rgba color) => at.Glowing().Scaled(1.45f, 0.9f, 1).Turned(-90, 0, 0).Disc(1, color, 20);
    });

    public static CrowdController Build(Entity root, Camera camera)
    {
        var label = root.AddChild("Count");
        label.Active = false;
        label.Add(new Model(Bubble));
        root.Add<CrowdMovement>();
        return root.Add(new CrowdController
        {
            holder = root.AddChild("Holder"),
            mainChar = BattleUnits.Runner(ChessType.MELEE),
            defaultWeapon = Guns.All[0].Template,
            displayAmount = label.Add(new CrowdDisplayAmount
            {
                txtDisplay = label.Add(new WorldText { Size = 1.5f, MaxWidth = 2.4f, OnTop = true }),
                targetCamera = camera.Entity,
            }),
        });
    }
}
