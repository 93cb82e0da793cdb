/*
 * Offers a coin bonus for a video: OpenSupply fixes the amount and shows it, and CollectSupply
 * pays that same amount from the offer's callback.
 */
namespace ZVK;

public sealed partial class BattlePanel
{
    public int rewardSupplyCoin;
    public required Entity supplyPanel;
    public required UiText coinSupplyTxt;
    public required UiButton collectSupplyBtn;

    public void OpenSupply()
    {
        var data = DataManager.Instance;
        int price = Math.Max(data.GetPriceChess(ChessType.MELEE), data.GetPriceChess(ChessType.RANGER));
        // The dearer price plus one to three times itself: a price of 100 gives 200 to about 400.
        rewardSupplyCoin = price + (int)(Dice.Play.Between(1f, 3f) * price);
        coinSupplyTxt.ShowMoney(rewardSupplyCoin);
        supplyPanel.Active = true;
    }

    public void CollectSupply() => ScreenAds.OfferVideo("supply_coin", () =>
    {
        DataManager.Instance.AddCoin(rewardSupplyCoin, 0.5f, "supply_coin");
        supplyPanel.Active = false;
        UpdateDisplay();
    });
}
