namespace quonda.sdk;

/// <summary>The analytics events that count a paid impression: its totals, then the event of its own network.</summary>
internal static class Impressions
{
    public static void Banner(string own) => Count("show_ads_bn", own);

    public static void Native(string own) => Count("show_ads_nt", own);

    public static void Video(string own) => Count("show_ads_total_imp", "show_ads_reward_imp", own);

    public static void FullScreen(string own, bool isSecond)
    {
        if (!isSecond)
            Count("show_ads_total_imp", "show_ads_full_imp", own);
    }

    private static void Count(params ReadOnlySpan<string> events)
    {
        foreach (string title in events)
            FIRhelper.logEvent(title);
    }
}
