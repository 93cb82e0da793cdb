/*
 * Pays the reward of each running daily pack once per day. checkTime4FakeSub goes straight to
 * PayDailyPacks when the network time is known, and otherwise passes both methods to
 * ReadNetworkTime. PayDailyPack then ends the pack, skips it or pays it, and keeps the outcome in
 * the preferences.
 */
namespace quonda.sdk;

// Daily packs count their days by the network's clock, which the player cannot set forward.
public sealed partial class InappHelper
{
    private int countTryCheckFakeSub;

    /// <summary>
    /// A purchase day of 0 means that the pack is not running, which is how PayDailyPack retires
    /// one.
    /// </summary>
    private IEnumerable<PkgObject> RunningPacks =>
        listCurr.listWithId.Values.Where(
            product => product is { typeInapp: PkgObject.Consumable, periodSub: > 0, dayPurchased: > 0 });

    public void checkTime4FakeSub()
    {
        Log.Info("mysdk: IAP checkTime4FakeSub");
        countTryCheckFakeSub++;
        if (!RunningPacks.Any())
            return;
        if (SDKManager.Instance.timeOnline > 0)
            PayDailyPacks();
        else
            SDKManager.ReadNetworkTime(this, () => countTryCheckFakeSub, checkTime4FakeSub, PayDailyPacks);
    }

    private void PayDailyPacks()
    {
        // timeOnline counts minutes, hence the factor of 60 to get seconds.
        var date = SdkUtil.timeStamp2DateTime(SDKManager.Instance.timeOnline * TimeSpan.SecondsPerMinute);
        int today = SdkUtil.DayNumber(date);
        Log.Info($"mysdk: IAP checkFakeSub curr day={today}:{date:s}");
        foreach (var pack in RunningPacks)
            PayDailyPack(pack, today);
    }

    private void PayDailyPack(PkgObject pack, int today)
    {
        string about = $"mysdk: IAP checkFakeSub pack:{pack.id} daybuy={pack.dayPurchased}";
        int elapsed = today - pack.dayPurchased;
        int lastPaid = Host.Prefs.GetInt(pack.PaidDayKey);
        // A 7-day pack bought on day 100 can pay on days 100 to 106, as reward days 1 to 7, and
        // ends on day 107. Missed days are not made up.
        if (elapsed >= pack.periodSub)
        {
            Log.Info($"{about} out of date");
            pack.dayPurchased = 0;
            Host.Prefs.SetInt(pack.PurchaseDayKey, 0);
        }
        else if (lastPaid >= today)
        {
            Log.Info($"{about} dayrcv={lastPaid} has rcv");
        }
        else
        {
            Log.Info($"{about} rcv day={elapsed}");
            pack.dayRcvFakeSub = today;
            Host.Prefs.SetInt(pack.PaidCountKey, ++pack.countRcvDaily);
            // Saved before the reward is announced, so a repeated check on the same day finds it
            // paid.
            Host.Prefs.SetInt(pack.PaidDayKey, today);
            handleFakeSub(pack.id, elapsed + 1);
        }
    }
}
