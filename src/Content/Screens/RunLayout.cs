/*
 * Lays out what is shown during a run: the level, a steering hint and a slot for an audio ad, and,
 * as a separate screen, the joystick.
 */
using ZVK;

namespace Muster.Content;

internal static class RunLayout
{
    public static Ingame Build(Entity screen)
    {
        screen.Add(new SteeringHint { hint = screen.DragGesture(-580).Add<UiGroup>() });
        return screen.Add(new Ingame
        {
            levelText = screen.LevelTag(),
            audioRect = screen.AddBox("AudioAd", 130, -130, 200, 200, Anchors.TopLeft).Require<UiBox>(),
        });
    }

    public static IngameSlime BuildJoystick(Entity screen)
    {
        var pad = screen.Picture("Ui/circle", 0, -500, 380, 380).Named("Joystick").Tinted(UiPalette.Ink with { A = 0.5f }).Entity;
        // A child of the pad, so its position is its offset from the pad's centre.
        var knob = pad.Picture("Ui/round_blue", 0, 0, 170, 170);
        return screen.Add(new IngameSlime { joystick = pad.Add(new Joystick { knob = knob.Box }) });
    }
}
