/*
 * Builds floor buttons and wires them to the traps they set off. Before puts a trap further along
 * the road and hands it to Add, which joins it to a button made by AddBare and dressed by Dress.
 * On contact, Press sinks the cap and then passes the event to the TriggerButton that holds the
 * traps.
 */
using static Muster.Content.HazardShapes;

namespace Muster.Content;

/// <summary>Floor buttons. A green one on a golden base helps; one on a striped base sets something off.</summary>
internal static class TrapButtons
{
    private const float Size = 3.2f;

    private static readonly Mesh GoldenBase = Mesh.Build(b => b.Glowing(0.5f).Cylinder(2.2f, 0.5f, Hues.Gold, 12, 1.9f));
    private static readonly Mesh StripedBase = Mesh.Build(b => b.Cylinder(1.9f, 0.5f, Dark, 12, 1.75f).StripedRing(2.4f));
    private static readonly Mesh Cap = Mesh.Build(b =>
        b.Glowing(0.6f).Lathe(Rgba.White, 12, smooth: false, new(1.5f, 0), new(1.5f, 0.6f), new(1.25f, 0.8f), new(0, 0.8f)));

    /// <summary>
    /// The cap's top is at 0.8. Both marks lie just above it, or the surfaces would flicker through
    /// each other.
    /// </summary>
    private static readonly Mesh Cross = Mesh.Build(b =>
        b.At(0, 0.83f, 0).BothSides(side => side.Turned(0, 45, 0).Floor(0.55f, 2.1f, Dark)));

    private static readonly Mesh Star =
        Mesh.Build(b => b.Glowing().At(0, 0.82f, 0).Turned(90, 0, 0).Prism(Rgba.White, 0.04f, ArenaWalls.Star(1.1f)));

    /// <summary>A trap that reaches in from a kerb, so far beyond the button that fires it.</summary>
    public static TrackItem Before(YamlValue line, bool backward, float lead, Func<Site, Obstacle_Trigger_Interface> build)
    {
        bool right = Site.IsRight(line["side"]);
        float x = line.ButtonX();
        // The frame stands at the button's x, so -x leads back to the middle of the road: a button
        // at 3 gets a site at -3.
        return Site.Ahead(line, backward, lead + Size, frame =>
            Add(frame, helpful: false, build(Site.At(frame, new Vector3(-x, 0, lead), right))));
    }

    public static float ButtonX(this YamlValue line) => line.Find("x")?.Float(-6, 6) ?? 0;

    public static void Add(Entity frame, bool helpful, params Obstacle_Trigger_Interface[] traps)
    {
        var (button, cap) = AddBare(frame, helpful);
        // The cap's mesh is white, so the tint alone decides its colour.
        cap.Tint = helpful ? ButtonColors.Ready : Yellow;
        button.Add(new Press(cap, button.Add(new TriggerButton { usingScript = true, trapElements = traps })));
    }

    public static (Entity Button, Visual Cap) AddBare(Entity frame, bool helpful)
    {
        var button = frame.AddChild("Button").Sensing(Size, 1, Size);
        return (button, Dress(button, helpful));
    }

    /// <returns>The cap, which is yet to be tinted.</returns>
    public static Visual Dress(Entity button, bool helpful)
    {
        var cap = button.Showing(helpful ? GoldenBase : StripedBase).AddChild("Cap").Add(new Model(Cap));
        // On the cap's own entity, so that the mark sinks with it.
        cap.Entity.Showing(helpful ? Star : Cross);
        return cap;
    }

    private sealed class Press(Visual cap, TriggerButton button) : Component
    {
        protected override void OnContact(Volume other)
        {
            // While the button is disabled a contact neither sinks the cap nor fires the traps.
            if (!button.buttonEnabled)
                return;

            cap.Entity.MoveLocalTo(Axis.Y, -0.45f, 0.15f);
            ButtonColors.Press(cap);
            button.OnButtonTriggered();
        }
    }
}
