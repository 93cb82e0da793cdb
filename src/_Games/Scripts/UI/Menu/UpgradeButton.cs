/*
 * Draws an upgrade button in one of two states, paid with coins or free for a video. It keeps no
 * state and does not watch the gold, so the owner must call UpdateDisplay again after a change.
 */
namespace ZVK;

public sealed class UpgradeButton : Component
{
    public required UiButton upgradeBtn;
    public required SparkleBurst fxUpgrade;
    public required Entity disableObject;
    public required Entity notify;
    public required UiImage coinIcon;
    public required UiText[] levelTexts;

    /// <summary>The coin, then the video.</summary>
    public required Sprite[] coinSpr;
    public required UiText[] coinRequireText;

    public void UpdateDisplay(int coinRequire, int level, bool activeAdButton)
    {
        notify.Active = activeAdButton;
        coinIcon.Sprite = coinSpr[activeAdButton ? 1 : 0];
        // Gold equal to the price is enough, and the video offer is never covered, however little
        // gold there is.
        disableObject.Active = !activeAdButton && PlayerProgress.Gold < coinRequire;
        foreach (var label in coinRequireText)
            label.Text = activeAdButton ? "FREE" : $"{coinRequire}";
        foreach (var label in levelTexts)
            label.Text = $"LEVEL {level}";
    }
}
