/*
 * Wires the battle screen's buttons and popups in Initialize, resets them in ActiveScreen and ties
 * them to a battle in InitBattle. InitBattle has to come before UpdateDisplay, because the buy
 * buttons read the controller it hands them. A newly reached unit passes through UnlockNewChess,
 * which feeds both the unlock card and the catalogue. While isOpenChessInfo is set, starting and
 * buying are blocked; the catalogue clears it on closing.
 */
namespace ZVK;

/// <summary>The screen of the battle: the controls for preparing it, and the two sides' health.</summary>
public sealed partial class BattlePanel : ScreenUI
{
    private const float UnlockDelay = 0.5f;

    public required ChessInfoCtrl chessInfoCtrl;
    public required UnlockCard unlockCard;
    public required Reinforcements reinforcements;
    public required AllyInventory allyInventory;
    public required UiText levelText;
    public required UiButton startButton;
    public required FillBar healthBarEnemy;
    public required FillBar healthBarAlly;
    public required BuyAllyButton[] buyMeleeBtn;
    public required BuyAllyButton buyRangerBtn;
    public required Entity controlPanel;
    public required UiButton cardInfoButton;
    public required UiBox audioRect;
    public bool isOpenChessInfo;

    public BattleController battleController { get; set; } = null!;

    private IEnumerable<BuyAllyButton> BuyButtons => buyMeleeBtn.Append(buyRangerBtn);

    public override void Initialize(UIManager uiManager)
    {
        base.Initialize(uiManager);
        screenName = ScreenName.BATTLE;
        startButton.Clicked += StartBattle;
        cardInfoButton.Clicked += OpenChessInfo;
        collectSupplyBtn.Clicked += CollectSupply;
        reinforcements.Initialize();
        foreach (var button in buyMeleeBtn)
            button.Initialize(this, ChessType.MELEE);
        buyRangerBtn.Initialize(this, ChessType.RANGER);
        chessInfoCtrl.Initialize(this);
        battleTutorial.Entity.Active = false;
        allyInventory.battlePanel = this;
        unlockCard.Initialize(this);
        isOpenChessInfo = false;
    }

    public override void ActiveScreen()
    {
        base.ActiveScreen();
        controlPanel.Active = true;
        levelText.Entity.Active = false;
        reinforcements.Close();
        unlockCard.Entity.Active = false;
        uiManager.ShowAdAudio(audioRect);
    }

    public void InitBattle(BattleController controller)
    {
        battleController = controller;
        buyAllyTutorial.HideObj();
        // TakeDue also records the hint as shown, so it is asked only where the hint can be
        // displayed at once.
        if (BuyAllyTutorial.TakeDue())
        {
            buyAllyTutorial.ShowTutorial();
            int price = DataManager.Instance.GetPriceChess(ChessType.MELEE);
            // The gift is a full price, not the shortfall: with 30 gold and a price of 100 the
            // player is given 100, so the button the hand points at can sell for coins.
            if (PlayerProgress.Gold < price)
                DataManager.Instance.AddCoin(price, 0, "addBonus");
        }

        foreach (var button in BuyButtons)
            button.battleCtrl = controller;
        // Comes after the controllers are set, since each button asks its own for a free tile.
        UpdateDisplay();
    }

    public void UpdateDisplay()
    {
        foreach (var button in BuyButtons)
            button.UpdateDisplay();
    }

    public void ShowInventory()
    {
        allyInventory.Refresh();
        allyInventory.UpdateDisplay(battleController.chessManager);
    }

    /// <summary>Draws the eye to the start button when nothing is left to merge, and otherwise to buying.</summary>
    public void ShowButtonAnim(bool ready)
    {
        startButton.Entity.Require<Attention>().Enabled = ready;
        // With ready false and the grid full, nothing throbs.
        foreach (var buy in BuyButtons)
            buy.Entity.Require<Attention>().Enabled = !ready && !battleController.IsFullChess();
    }

    public void StartBattle() => GameManager.Instance.CheckConnect(() =>
    {
        // Tested when the connection check calls back, not at the click, so the catalogue's state
        // at that moment decides.
        if (isOpenChessInfo)
            return;
        GameManager.Instance.StartBattle();
        controlPanel.Active = false;
    });

    public void OpenChessInfo()
    {
        // The unlock card blocks the catalogue only between its two motions, as isOpen is false
        // while it grows or shrinks.
        if (GameManager.BattleState == BattleState.FIGHT || unlockCard.isOpen)
            return;
        UiSounds.Click();
        chessInfoCtrl.Entity.Active = isOpenChessInfo = true;
    }

    public void UnlockNewChess(AICharacter unit)
    {
        if (isShowTutorial)
            TeachMoving(unit);

        // Read now: by then the unit may have been merged away.
        var (type, level, health, damage) = (unit.chessType, unit.level, unit.stats.health, unit.stats.damage);
        Helper.Delay(UnlockDelay, () =>
        {
            unlockCard.Show();
            AudioManager.Instance.PlayOneShot("unlock_new_chess");
            unlockCard.UpdateDisplay(type, level, health, damage);
            // Opens the catalogue's card directly, without waiting for a full UpdateInfoChess.
            chessInfoCtrl.UnlockChess(type, level, health, damage);
        });
    }

    public void HideUnlockCard() => unlockCard.Close();
}
