/*
 * Presents a newly reached unit. Show opens the popup and holds the collect button back,
 * UpdateDisplay fills it and grows the frame, and Close shrinks the frame toward the catalogue's
 * button. Close does nothing unless isOpen is set, so a second click during a motion is ignored.
 */
using quonda.sdk;

namespace ZVK;

/// <summary>The popup that presents a unit of a level never reached before.</summary>
public sealed class UnlockCard : CardFace
{
    private const float MotionSeconds = 0.5f;
    private const float CollectDelay = 1.5f;

    public required UiButton collectButton;

    /// <summary>What it shrinks into when it is collected.</summary>
    public required Entity cardButton;
    public required UiBox rectHolder;
    public BattlePanel battlePanel = null!;

    /// <summary>From the end of its opening motion to the start of its closing one.</summary>
    public bool isOpen;

    public void Initialize(BattlePanel panel)
    {
        battlePanel = panel;
        collectButton.Clicked += Close;
        Entity.Active = false;
    }

    public void Show()
    {
        Entity.StopAll();
        Entity.Active = true;
        collectButton.Entity.Active = false;
        After(CollectDelay, () => collectButton.Entity.Active = true);
    }

    public void UpdateDisplay(ChessType type, int level, float health, float damage)
    {
        isOpen = false;
        // An unfinished closing motion would otherwise go on to hide the popup.
        rectHolder.Entity.StopTweens();
        rectHolder.Entity.LocalScale = Vector3.Zero;
        rectHolder.Offset = new Vector2(0, -200);
        // Takes IsLive instead of true, so a motion ending after the card is gone does not mark it
        // open.
        rectHolder.Entity.ScaleTo(1, MotionSeconds).Eased(Ease.OutCubic).Then(() => isOpen = IsLive);
        ShowUnit(CardAtlas.Name(type, level), level, health, damage);
    }

    public void Close()
    {
        if (!isOpen)
            return;
        AdsHelper.Instance.hideBannerRect();
        isOpen = false;
        UiSounds.Click();
        collectButton.Entity.Active = false;
        rectHolder.Entity.MoveTo(cardButton.Position + Vector3.UnitY, MotionSeconds);
        rectHolder.Entity.ScaleTo(0.1f, MotionSeconds).Then(() =>
        {
            Entity.Active = false;
            battlePanel.battleTutorial.Entity.Active = battlePanel.isShowTutorial;
        });
    }

    /// <summary>
    /// Hidden from elsewhere, as by BattlePanel.ActiveScreen, the card must not go on blocking the
    /// catalogue.
    /// </summary>
    protected override void OnHide() => isOpen = false;
}
