/*
 * Keeps analytics totals in the preferences, with no copy in memory: the getters read the store
 * and the setters write to it at once. The accessors use only static helpers, so all instances
 * show the same numbers.
 */
using System.Runtime.CompilerServices;

namespace quonda.sdk;

/// <summary>Running counters for analytics. Each is saved under its own name, so renaming one loses its count.</summary>
public sealed class AnalyticCommonParam : Component
{
    private const string KeyPrefix = "analy_pr_";

    static AnalyticCommonParam() => Statics.OnReset(() => Instance = null);

    public static AnalyticCommonParam? Instance { get; private set; }

    public int countShowAdsFull { get => Read(); set => Write(value); }

    public int countShowAdsGift { get => Read(); set => Write(value); }

    public int spendMoneyBuySkin { get => Read(); set => Write(value); }

    public int selectCurrentGun { get => Read(); set => Write(value); }

    public int spendMoneyBuyGun { get => Read(); set => Write(value); }

    public int totalEarnMoney { get => Read(); set => Write(value); }

    public int totalSpendMoney => spendMoneyBuyGun;

    protected override void OnCreate() => Instance ??= this;

    /// <summary>
    /// The compiler passes in the calling property's name, so countShowAdsFull is stored as
    /// analy_pr_countShowAdsFull. Called from any other member, it would read that member's key.
    /// </summary>
    private static int Read([CallerMemberName] string name = "") => Host.Prefs.GetInt(KeyPrefix + name);

    private static void Write(int value, [CallerMemberName] string name = "") => Host.Prefs.SetInt(KeyPrefix + name, value);
}
