/*
 * Takes the name SLIMEGAME, by which UIManager finds it, and holds the joystick.
 */
namespace ZVK;

public sealed class IngameSlime : ScreenUI
{
    public required Joystick joystick;

    public override void Initialize(UIManager uiManager)
    {
        base.Initialize(uiManager);
        screenName = ScreenName.SLIMEGAME;
    }
}
