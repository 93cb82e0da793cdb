/*
 * Gates audio ads and rotates among their providers. Both show overloads go through NextAllowed,
 * which checks the time gap, a stored count and the enable switch, then lets getAd pick a
 * provider. Providers report back through onShowAd and onCloseAd, which restart the gap.
 */
using quonda.sdk;

/// <summary>Decides whether an audio ad may start, and whose turn it is.</summary>
public sealed class AdAudioHelper : AdSurfaceManager<AdAudioHelper, BaseAdAudio>
{
    private const int DefaultAudioMobCap = 3;
    private const int DefaultGapSeconds = 90;

    private int idxShow;
    private long tShowAd;

    /// <summary>The most AudioMob ads in one run.</summary>
    public int CfCountShowAudioMob { get; set; } = DefaultAudioMobCap;

    private static bool IsEnabled => Host.Prefs.GetInt("cf_adaudio_enable", 1) == 1;

    public static void show(UiCanvas? cv, UiBox? rectTf) => NextAllowed(interstitialsFirst: 0)?.show(cv, rectTf);

    public static void show(int xOffset, int yOffset, int size) =>
        NextAllowed(interstitialsFirst: 3)?.show(xOffset, yOffset, size);

    public static void hide() => Instance?.ForEachProvider(provider => provider.hideAds());

    public static void close() => Instance?.ForEachProvider(provider => provider.close());

    public void initListAdAu(string datalist)
    {
        Log.Info("mysdk: adau AdAudioHelper initListAdAu=" + datalist);
        BuildRotation(datalist, IsEnabled);
        // The turn carries over to a rebuilt list unless it now points past the end.
        if (IsEnabled && idxShow >= ListTypeAdUse.Count)
            idxShow = 0;
    }

    public BaseAdAudio? getAd()
    {
        // Takes at most one turn per entry, so the search ends with null when no provider can
        // show.
        for (int left = ListTypeAdUse.Count; left > 0; left--)
        {
            if (TakeTurn(ref idxShow) is var provider && provider.isShow())
                return provider;
        }

        return null;
    }

    public bool isOverTimeShow() =>
        SdkUtil.CurrentTimeMilis() - tShowAd >= Host.Prefs.GetInt("cf_adaudio_deltatime", DefaultGapSeconds) * 1000L;

    /// <summary>
    /// The gap restarts here and again at the close, so it runs from the end of an ad, or from its
    /// start if no close is reported.
    /// </summary>
    public void onShowAd(BaseAdAudio provider) => tShowAd = SdkUtil.CurrentTimeMilis();

    public void onCloseAd(BaseAdAudio provider) => tShowAd = SdkUtil.CurrentTimeMilis();

    protected override void LoadSettings()
    {
        CfCountShowAudioMob = Host.Prefs.GetInt("cf_count_show_aodiomob", DefaultAudioMobCap);
        initListAdAu(Host.Prefs.GetString("cf_list_adaudio", "0,1,0"));
    }

    /// <summary>
    /// The count must exceed the requirement: with a default of 3, a count of 4 is the first to
    /// pass. A stored cf_adaudio_cofull replaces the default of both overloads.
    /// </summary>
    private static BaseAdAudio? NextAllowed(int interstitialsFirst)
    {
        int shown = Host.Prefs.GetInt("count_full_4_point");
        int required = Host.Prefs.GetInt("cf_adaudio_cofull", interstitialsFirst);
        Log.Info($"mysdk: adau AdAudioHelper show cofuu={shown}, cf={required}");
        if (Instance is not { } manager)
            return null;
        if (manager.isOverTimeShow() && shown > required && IsEnabled)
            return manager.getAd();

        Log.Info($"mysdk: adau AdAudioHelper show cf time={manager.isOverTimeShow()}");
        return null;
    }
}
