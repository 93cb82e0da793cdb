/*
 * Shows the catalogue as two pages, one at a time, starting from melee whenever it appears.
 * UpdateInfoChess redraws the cards from the battle's record of highest levels, while UnlockChess
 * opens a single one. UnlockChess relies on the cards being ordered by level, melee in the first
 * half and rangers in the second.
 */
namespace ZVK;

/// <summary>The unit catalogue: a page of cards for each type.</summary>
public sealed class ChessInfoCtrl : Component
{
    private static readonly Rgba RestingTab = new(0.5f, 0.5f, 0.5f);

    public required ChessContainerSO allyContainer;

    /// <summary>One for each entry of <see cref="allyContainer"/>, in its order.</summary>
    public required Card[] cards;
    public required UiButton closeButton;
    public required UiButton meleeButton;
    public required UiButton rangerButton;
    public required Entity meleeDisplay;
    public required Entity rangerDisplay;
    public BattlePanel battlePanel = null!;

    public void Initialize(BattlePanel panel)
    {
        battlePanel = panel;
        meleeButton.Clicked += () => ShowPage(melee: true);
        rangerButton.Clicked += () => ShowPage(melee: false);
        closeButton.Clicked += () =>
        {
            UiSounds.Click();
            // The panel's flag is cleared too, or starting and buying would stay blocked.
            Entity.Active = panel.isOpenChessInfo = false;
        };
        Entity.Active = false;
    }

    public void UpdateInfoChess()
    {
        var record = battlePanel.battleController.chessManager;
        // Zip pairs by index and stops at the shorter list. With a highest level of 4, the cards
        // of levels 1 to 4 of that type are unlocked.
        foreach (var (card, (level, type, unit)) in cards.Zip(allyContainer.container))
            card.UpdateDisplay(record.HighestLevel(type) >= level, unit.Level, unit.Stats.health, unit.Stats.damage);
    }

    /// <summary>
    /// Levels count from 1: with 20 cards, melee level 3 is index 2 and ranger level 3 is index 12.
    /// </summary>
    public void UnlockChess(ChessType type, int level, float health, float damage) =>
        cards[level - 1 + (type == ChessType.MELEE ? 0 : cards.Length / 2)].UpdateDisplay(true, level, health, damage);

    protected override void OnShow() => ShowPage(melee: true);

    private void ShowPage(bool melee)
    {
        (meleeDisplay.Active, rangerDisplay.Active) = (melee, !melee);
        meleeButton.Entity.Find<UiText>()!.Color = melee ? Rgba.White : RestingTab;
        rangerButton.Entity.Find<UiText>()!.Color = melee ? RestingTab : Rgba.White;
    }
}
