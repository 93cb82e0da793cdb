/*
 * Runs the support popup: Active stores the controller and picks the picture, and WatchAd closes
 * the popup and accepts the unit from the offer's callback.
 */
namespace ZVK;

/// <summary>The popup that offers the aircraft's unit for a video.</summary>
public sealed class Reinforcements : Component
{
    private const int SecondPictureLevel = 10;

    public required UiButton callHelp;
    public required UiButton closeBtn;
    public required UiImage icon;
    public required Sprite?[] avatar;
    public BattleController battleController = null!;

    /// <summary>
    /// Meant for a single call, since each one adds the click handlers again.
    /// </summary>
    public void Initialize()
    {
        callHelp.Clicked += WatchAd;
        closeBtn.Clicked += Close;
    }

    public void Active(BattleController controller, int level)
    {
        // Kept for WatchAd, whose callback needs it.
        battleController = controller;
        icon.Sprite = avatar[level == SecondPictureLevel ? 1 : 0];
        Entity.Active = true;
    }

    public void WatchAd() => ScreenAds.OfferVideo("call_support", () =>
    {
        Close();
        battleController.AcceptSupport();
    });

    public void Close() => Entity.Active = false;
}
