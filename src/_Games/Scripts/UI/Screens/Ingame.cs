/*
 * Refreshes the level title and places the audio ad at audioRect each time it opens; UIManager
 * finds it by the name set in Initialize.
 */
namespace ZVK;

public sealed class Ingame : ScreenUI
{
    public required UiBox audioRect;
    public required UiText levelText;

    public override void Initialize(UIManager uiManager)
    {
        base.Initialize(uiManager);
        screenName = ScreenName.INGAME;
    }

    public override void ActiveScreen()
    {
        base.ActiveScreen();
        levelText.Text = PlayerProgress.LevelTitle;
        uiManager.ShowAdAudio(audioRect);
    }
}
