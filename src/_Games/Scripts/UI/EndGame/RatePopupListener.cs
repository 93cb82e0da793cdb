/*
 * Records a rating and, when the popup closes, gives the end screen's native ads back the click
 * areas that `EndGame` switched off before asking.
 */
namespace ZVK;

/// <summary>The game's part in the kit's rate popup.</summary>
public sealed class RatePopupListener : Component
{
    protected override void OnCreate()
    {
        PopupRateCtl.Rated += RecordRating;
        PopupRateCtl.Closed += Resume;
    }

    protected override void OnDestroy()
    {
        PopupRateCtl.Rated -= RecordRating;
        PopupRateCtl.Closed -= Resume;
    }

    /// <summary>
    /// `EndGame` asks only while this is 0.
    /// </summary>
    private static void RecordRating() => DataManager.Instance.ClickShowRate = 1;

    private static void Resume()
    {
        UiSounds.Click();
        UIManager.Instance.GetScreen<EndGame>(ScreenName.ENDGAME)?.ActiveBoxNative(true);
    }
}
