/*
 * Pays coins for the time between two calls of Check. Check reads the saved time, replaces it with
 * the present one and opens the popup if at least one whole hour has passed. The buttons it
 * connects then lead through Pay, which hides the panel and books the coins. Call Check once per
 * instance, because it subscribes the buttons again each time.
 */
namespace ZVK;

/// <summary>Pays for the whole hours since the previous start.</summary>
public sealed class OfflineEarning : Component
{
    private const int MostHours = 48;
    private const int CoinsPerHourAndLevel = 180;

    public required UiButton claimBtn;
    public required UiButton claimDoubleBtn;
    public required UiText txtCoin;
    public int rewardCoin;
    public required Entity popup;

    private SavedTime lastTimePref { get; } = new("time_logged");

    public void Check()
    {
        claimBtn.Clicked += Claim;
        claimDoubleBtn.Clicked += DoubleReward;

        var now = SavedTime.Now;
        int hours = (int)(now - (lastTimePref.Read() ?? now)).TotalHours;
        // Written before the early return, so a part of an hour is not carried over: 59 minutes
        // pay nothing and counting starts again.
        lastTimePref.Write(now);
        if (hours <= 0)
            return;

        Entity.Active = true;
        popup.LocalScale = Vector3.Zero;
        popup.ScaleTo(1, 1).Eased(Ease.OutCubic);
        // At level 3, 60 hours count as 48 and give 48 * 3 * 180 = 25920. The cast makes the whole
        // product long, so that Coins can clamp it before it overflows.
        rewardCoin = PlayerProgress.Coins((long)Math.Min(hours, MostHours) * PlayerProgress.Level * CoinsPerHourAndLevel);
        txtCoin.ShowMoney(rewardCoin);
    }

    public void Claim() => Pay(rewardCoin);

    public void DoubleReward() => ScreenAds.OfferVideo("rewardcoin", () => Pay(PlayerProgress.Coins(2L * rewardCoin)));

    private void Pay(int coins)
    {
        Entity.Active = false;
        UiSounds.CollectCoin();
        DataManager.Instance.AddCoin(coins, 1, "offline_reward");
    }
}
