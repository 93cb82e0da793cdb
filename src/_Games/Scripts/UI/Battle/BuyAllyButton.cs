namespace ZVK;

/// <summary>Gets a level-1 unit for coins, or for a video when the coins do not reach.</summary>
public sealed class BuyAllyButton : Component
{
    private const float Faded = 0.5f;

    public required UiButton button;
    public required UiText textPrice;
    public required UiGroup buyDisplay;
    public required Entity summonDisplay;
    public required Entity adsDisplay;
    public BattleController battleCtrl = null!;
    public BattlePanel battlePanel = null!;
    public ChessType chessType;

    public void Initialize(BattlePanel panel, ChessType type) => (battlePanel, chessType) = (panel, type);

    public void UpdateDisplay()
    {
        // Not IsFullChess: a support unit takes a tile without counting as one of the grid's.
        bool full = battleCtrl.GetEmptySlot() is null;
        foreach (var graphic in Entity.FindAll<UiGraphic>().Where(graphic => graphic.Entity != Entity))
            graphic.Color = graphic.Color with { A = full ? Faded : 1 };
        button.Interactable = !full;

        int price = DataManager.Instance.GetPriceChess(chessType);
        textPrice.ShowMoney(price);
        buyDisplay.Entity.Active = true;
        if (PlayerProgress.Gold >= price)
        {
            Offer(forVideo: false);
            return;
        }

        // Without a connection the button keeps its look, but must not sell what cannot be paid for.
        button.ClearHandlers();
        button.Clicked += UpdateDisplay;
        GameManager.Instance.CheckConnect(() => Offer(forVideo: true));
    }

    public void BuyChessOnClick()
    {
        if (battlePanel.isOpenChessInfo)
            return;
        UiSounds.Click();
        BuyAllyTutorial.NotePurchase();
        battlePanel.buyAllyTutorial.HideObj();
        battleCtrl.BuyAlly(chessType);
        battlePanel.UpdateDisplay();
    }

    public void WatchAdsOnClick()
    {
        if (battlePanel.isOpenChessInfo)
            return;
        UiSounds.Click();
        battleCtrl.TakeAllyFromReward(chessType);
        battlePanel.UpdateDisplay();
    }

    private void Offer(bool forVideo)
    {
        summonDisplay.Active = false;
        adsDisplay.Active = forVideo;
        buyDisplay.Alpha = forVideo ? Faded : 1;
        button.ClearHandlers();
        button.Clicked += forVideo ? WatchAdsOnClick : BuyChessOnClick;
    }
}
