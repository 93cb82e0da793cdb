/*
 * Lets a new player pick a language tile, of which one is selected at a time. The tiles report
 * clicks to `SelectElement`, and both buttons lead to `DoneAction`. From there the way goes to the
 * age screen if it is switched on, otherwise to the menu after a connection check.
 */
using quonda.sdk;

namespace ZVK;

public sealed class ChooseLanguageScreen : ScreenUI
{
    private const float ContinueDelay = 3;
    private const int AdLevel = 99;

    public required UiButton DoneBtn;
    public required UiButton ContinueBtn;

    /// <summary>A selected tile, then any other.</summary>
    public required Sprite[] sprites;
    public required LanguageElement[] LanguageElements;
    public AdsNativeObject? nativeAdObj;
    public LanguageElement? Element;
    public long tCurrShowNative;

    public override void Initialize(UIManager uiManager)
    {
        base.Initialize(uiManager);
        ContinueBtn.Entity.Active = false;
        ActiveDonBtn(true);
        foreach (var tile in LanguageElements)
            tile.Initialize(this);
        // Must follow the loop, since a tile needs its link to this screen to change its outline.
        // There has to be at least one tile.
        SelectElement(LanguageElements[0]);
        DoneBtn.Clicked += DoneAction;
        ContinueBtn.Clicked += DoneAction;
    }

    public override void ActiveScreen()
    {
        base.ActiveScreen();
        AdsHelper.Instance.hideBanner(0);
        // The second button appears after 3 s, though it does the same as `DoneBtn`.
        Helper.Delay(ContinueDelay, () => ContinueBtn.Entity.Active = true);
    }

    public void SelectElement(LanguageElement selectedElement)
    {
        // Cleared before the new tile is marked, so choosing the same tile again leaves it marked.
        Element?.ChangeOutline(false);
        Element = selectedElement;
        Element.ChangeOutline(true);
    }

    // Only the switch to another screen hides this one, so a failed connection check leaves the player something to press.
    public void DoneAction()
    {
        if (PlayerPrefsUtil.ActiveChooseAgecf != 0)
            uiManager.ShowScreen(ScreenName.CHOOSEAGE);
        else
            DisplayMenu();
    }

    public void DisplayMenu() => GameManager.Instance.CheckConnect(() =>
    {
        // Set only on this way; otherwise the age screen sets it when confirmed.
        DataManager.Instance.CheckFirstPlay = 1;
        uiManager.ShowScreen(ScreenName.MENU);
        ScreenAds.ShowOpening("startgamelanguage", AdLevel);
    });

    public void ActiveDonBtn(bool active) => DoneBtn.Entity.Active = active;
}
