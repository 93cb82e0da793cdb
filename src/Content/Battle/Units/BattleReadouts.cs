using ZVK;

namespace Muster.Content;

/// <summary>The health bars and damage numbers over the field.</summary>
public static class BattleReadouts
{
    private const float BarWidth = 1.7f;
    private const float BarHeight = 0.26f;
    private const float Outline = 0.14f;

    private static readonly Mesh Trough =
        Mesh.Build(b => Plate(b.At(0, 0, 0.03f), BarWidth + Outline, BarHeight + Outline, UiPalette.Ink));

    // From its left end, so that scaling it empties the bar from the right.
    private static readonly Mesh Filling = Mesh.Build(b => Plate(b.At(BarWidth / 2, 0, 0), BarWidth, BarHeight, Rgba.White));

    private static readonly Template<DamageDisplay> Number = new("Damage", entity =>
    {
        var text = entity.Add(new WorldText { Size = 1.05f, MaxWidth = 2.6f, Outline = Rgba.White, OnTop = true });
        var number = entity.Add(new DamageDisplay { text = text });
        entity.Add(new Throb(number));
        return number;
    });

    public static DamageDisplayManager AddDamageNumbers(Entity entity, Camera camera) =>
        entity.Add(new DamageDisplayManager { cameraTarget = camera, damageDisplay = Number });

    internal static SpriteBar AddHealthBar(Entity unit, float height, float size, bool enemy)
    {
        var bar = unit.AddChild("HealthBar", new Vector3(0, height, 0));
        (bar.Active, bar.LocalScale) = (false, new Vector3(size));
        bar.Add(new Model(Trough));
        var fill = bar.AddChild("Fill", new Vector3(-BarWidth / 2, 0, 0));
        fill.Add(new Model(Filling) { Tint = enemy ? UiPalette.Enemy : UiPalette.Ally });
        return bar.Add(new SpriteBar { fillbar = fill });
    }

    private static void Plate(MeshBuilder b, float width, float height, Rgba color) =>
        b.Glowing().Turned(-90, 0, 0).Floor(width, height, color);

    /// <summary>A number starts large and dwindles, so that the latest hit can be read in a heap of them.</summary>
    private sealed class Throb(DamageDisplay number) : Component
    {
        protected override void OnLateStep()
        {
            float age = number.lifeTime;
            Entity.LocalScale = new Vector3(MathF.Max(1.5f - 4 * age, Scalar.Clamp01(2 - 2.6f * age)));
        }
    }
}
