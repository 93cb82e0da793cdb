using ZVK;

namespace Muster.Content;

/// <summary>
/// The hovering platform that carries the crowd between the lanes of a deck, so that nobody is seen to float. It only
/// follows the runners' own jump; it touches nobody.
/// </summary>
public sealed class DeckLift(TriggerSideOn pad, float dock, float landing) : Component
{
    public const float Depth = 5;

    private const float Width = 2 * Road.HalfWidth - 1.4f;
    private const float Thickness = 0.8f;

    // The crowd starts a little behind the pad, and the platform has to get under it before it is high.
    private const float Catching = 2 * Utilities.CROWDS_STANDARD_MOVING_SPEED;

    // A little longer than the runners' jump, so that all of them have landed.
    private const float SwitchSeconds = 1.1f;
    private const float SinkingSpeed = 4;

    private const float JetReach = Depth / 2 + 0.6f;

    private static readonly Rgba Flame = Rgba.Hex(0x8AF7FF);

    private float _seconds;

    /// <summary>Its top face lies at its origin.</summary>
    public static Mesh Mesh { get; } = Mesh.Build(b =>
    {
        b.At(0, -Thickness / 2, 0).Box(Width, Thickness, Depth, Jumps.LiftColor.Darker(0.35f), 0.25f);
        b.Glowing(0.6f).At(0, 0.01f, 0).Floor(Width - 0.8f, Depth - 0.8f, Jumps.LiftColor);
        for (int i = -1; i <= 1; i++)
            b.Glowing().At(i * Width / 3, 0.04f, 0).Turned(90, 0, 0).Prism(Rgba.White, 0.06f, Jumps.Chevron);

        b.BothSides(side =>
        {
            side.Glowing(0.3f).At(Width / 2 - 0.2f, 0.3f, 0).Box(0.4f, 0.6f, Depth, Rgba.White, 0.15f);

            // Out at the ends, where the camera behind the crowd sees them.
            foreach (float z in (float[])[-JetReach, JetReach])
            {
                var jet = side.At(Width / 2 - 2.6f, -Thickness / 2, z);
                jet.Cylinder(0.8f, 1.1f, Hues.Iron, 8, 0.65f);
                jet.Glowing().At(0, 0.45f, 0).Cylinder(0.7f, 0.25f, Flame, 8);
                jet.Glowing().At(0, -1.7f, 0).Turned(180, 0, 0).Cone(0.6f, 2.3f, Flame, 8);
            }
        });
    });

    /// <summary>From the middle to the farthest of it along the track.</summary>
    public static float Reach => JetReach + 0.8f;

    protected override void OnLateStep()
    {
        var crowd = CrowdController.Instance.crowd;
        if (!pad.isTrigged || crowd.Count == 0)
            return;

        _seconds += Clock.Delta;
        if (_seconds > SwitchSeconds)
        {
            Settle();
            return;
        }

        var middle = Vector3.Zero;
        foreach (var member in crowd)
            middle += member.Entity.Position;
        middle = Entity.Parent!.ToLocal(middle / crowd.Count);

        float z = Scalar.Approach(Entity.LocalPosition.Z, MathF.Min(middle.Z, dock), Catching * Clock.Delta);
        Entity.LocalPosition = new Vector3(0, middle.Y, z);
    }

    /// <summary>At the top it stays docked by the deck; at the bottom it sinks into the road.</summary>
    private void Settle()
    {
        var place = Entity.LocalPosition;
        if (landing > 0)
        {
            Entity.LocalPosition = place with { Y = landing };
            Enabled = false;
            return;
        }

        Entity.LocalPosition = place with { Y = place.Y - SinkingSpeed * Clock.Delta };
        if (Entity.LocalPosition.Y < -Thickness - 1)
            Entity.Active = false;
    }
}
