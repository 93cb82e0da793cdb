/*
 * Tracks the held subscriptions and announces their rewards through InappHelper.handleSub.
 * CheckHasSubscription must run first, as it fills listSubs from the catalogue and saved state,
 * and the other methods work on that list. checkHandSub then pays the first reward and any daily
 * one that is due, saving each record before the reward is announced. Times are kept in seconds
 * and moved to local time only to compare days.
 */
using quonda.sdk;

/// <summary>Pays the rewards of subscriptions: one when bought, then one on each day of the player's own calendar.</summary>
public sealed class HandleSub : Component
{
    static HandleSub() => Statics.OnReset(() => Instance = null);

    public static HandleSub? Instance { get; private set; }

    /// <summary>The subscriptions that were held at the last load.</summary>
    public Dictionary<string, SubResultOb> listSubs { get; } = [];

    public void checkStartSub() => CheckHasSubscription();

    public void CheckHasSubscription()
    {
        Trace("CheckHasSubscription");
        listSubs.Clear();
        var products = InappHelper.Instance.listCurr.listWithId.Values;
        foreach (var product in products.Where(product => product.typeInapp == PkgObject.Subscription))
        {
            var subscription = new SubResultOb(product);
            subscription.loadData();
            // Ended subscriptions stay out of the list, so hasSub answers false for them and they
            // can be bought again.
            if (subscription.statusSub <= SubResultOb.Ended)
                continue;
            Trace("CheckHasSubscription add sub=" + product.id);
            listSubs[product.id] = subscription;
        }
    }

    public void checkHandSub()
    {
        // Runs first because it stamps today as the last paid day, so the daily check right after
        // it finds no new day and does not pay twice.
        handleFirstSub();
        handleDailySub();
    }

    public void handleFirstSub()
    {
        // Works on a copy, as a reward handler may reload listSubs while the loop is running.
        foreach (var sub in listSubs.Values.ToArray())
        {
            Trace($"handleFirstSub:{sub.skuId} status={sub.statusSub}, rcv={sub.countRcv}");
            if (sub.statusSub != SubResultOb.Bought)
                continue;

            sub.statusSub = SubResultOb.Running;
            // A count other than 0 means the first reward was already given, so only the status
            // moves on.
            bool unpaid = sub.countRcv == 0;
            if (unpaid)
            {
                Trace("handleFirstSub: RCV " + sub.skuId);
                (sub.countRcv, sub.dayDailyRcv) = (1, SubResultOb.Now);
            }

            // Saved before the reward is announced, so a handler that fails does not cause a
            // second payment at the next check.
            sub.saveData();
            if (unpaid)
                InappHelper.Instance.handleSub(sub.skuId, 1);
        }
    }

    public void handleDailySub()
    {
        foreach (var sub in listSubs.Values.ToArray())
        {
            Trace($"handleDailySub:{sub.skuId} status={sub.statusSub}, rcv={sub.countRcv}");
            int period = sub.objInapp.periodSub;
            if (sub.statusSub < SubResultOb.Bought || sub.countRcv < 0 || sub.countRcv >= period
                || !isRcvSubOfDay(sub.dayDailyRcv))
                continue;

            // One call pays one reward, however many days were missed. Bought on Monday and next
            // opened on Thursday, the count goes from 1 to 2 but the day announced is 1 + 3 = 4.
            sub.countRcv++;
            sub.dayDailyRcv = SubResultOb.Now;
            Trace($"handleDailySub: RCV {sub.skuId} dayDailyRcv={sub.dayDailyRcv}");
            if (sub.countRcv >= period)
                sub.statusSub = SubResultOb.Ended;
            sub.saveData();
            InappHelper.Instance.handleSub(sub.skuId, 1 + SdkUtil.SubDay(Local(sub.dayDailyRcv), Local(sub.purchaseDate)));
        }
    }

    public bool hasSub(string skuId) => listSubs.ContainsKey(skuId);

    /// <summary>
    /// A subscription that is not in the list counts as expired, and so does one at the exact
    /// second of its expiry.
    /// </summary>
    public bool isExpired(string skuId) =>
        !listSubs.TryGetValue(skuId, out var sub) || sub.statusSub == SubResultOb.Ended || SubResultOb.Now >= sub.purchaseExpire;

    public void checkHasSubContainRemoveAds()
    {
        // The status is checked again because handleDailySub can end a subscription that stays in
        // the list until the next load.
        var held = listSubs.Values.Where(sub => sub.statusSub > SubResultOb.Ended);
        if (!held.Any(sub => (sub.objInapp.rcv.removeads & InappRcvObject.SubscriptionBit) != 0))
            AdsHelper.resetAdsSub();
    }

    /// <summary>Whether a new day has begun since a time in seconds since 1970.</summary>
    public bool isRcvSubOfDay(long time) => SdkUtil.SubDay(Local(SubResultOb.Now), Local(time)) > 0;

    internal static void Trace(string text) => Log.Info("mysdk: inapp HandleSub " + text);

    protected override void OnCreate() => Instance ??= this;

    /// <summary>
    /// Shifts the time to the local clock, so that days change at local midnight. At UTC+7, 18:00
    /// UTC counts as 01:00 on the next day. The division turns milliseconds back into seconds.
    /// </summary>
    private static long Local(long time) =>
        SdkUtil.toTimestamp(TimeZoneInfo.ConvertTimeFromUtc(SdkUtil.timeStamp2DateTime(time), Clock.Wall.LocalTimeZone)) / 1000;
}
