namespace quonda.sdk;

/// <summary>
/// One caller's full-screen request, which may open a second interstitial too. It keeps its own caller, so that the late
/// close or reward of an ad that outlived the lock never reaches a newer one.
/// </summary>
internal sealed class ShowRequest(string placement, AdCallBack? caller, bool isInterstitial)
{
    public string Placement => placement;

    public bool IsInterstitial => isInterstitial;

    public bool AllowsSecond { get; init; }

    /// <summary>Above 0 during play; 2 also leaves the intervals alone.</summary>
    public int TypeShowOnPlaying { get; init; }

    public bool ShowsWait { get; init; }

    public bool CountsRequests { get; init; }

    public bool ClosesOnClick { get; init; } = true;

    public int OpenAds { get; set; }

    /// <summary>The caller has had an ending, or has been told that it is late.</summary>
    public bool IsAnswered { get; set; }

    public Job? Watchdog { get; set; }

    public void Report(AD_State state) => caller?.Invoke(state);

    public void ReportMissing()
    {
        if (IsAnswered)
            return;
        IsAnswered = true;
        Report(AD_State.AD_SHOW_MISS_CB);
    }
}
