/*
 * Holds back app-open ads from an allowed tap until the player returns. A tap starts a 3.5-second
 * timer; if the app pauses in that time the timer loses its effect, and the ads are allowed again
 * 0.35 seconds after the app resumes. If no pause comes, the timer allows them itself.
 */
using quonda.sdk;

/// <summary>A provider whose billboards open links. Coming back from one must not count as a moment for an app-open ad.</summary>
public abstract class TappableAdCanvas : PooledAdCanvas
{
    private const float LinkOpensWithinSeconds = 3.5f;
    private const float AfterReturnSeconds = 0.35f;

    private bool _clicking;
    private int stateClick;
    private Job? _wait;

    protected void TakeTap(string network, int allowingBit)
    {
        FIRhelper.logEvent(network + "_onclick");
        // The tap is logged before this test, so refused taps are logged too.
        if ((AdCanvasHelper.ClickMask & allowingBit) == 0 || GameHelper.Instance is null)
            return;

        (_clicking, stateClick) = (true, 1);
        AllowAppOpenAds(false);
        Await(LinkOpensWithinSeconds, () =>
        {
            if (stateClick != 1)
                return;
            (_clicking, stateClick) = (false, 0);
            AllowAppOpenAds(true);
            SdkUtil.logd($"adcv {network.ToLowerInvariant()} click but not openLink");
        });
    }

    protected override void OnAppPause(bool paused)
    {
        if (!_clicking)
            return;
        // Tells the pending timer that the link opened, so it leaves the ads held back.
        stateClick = 0;
        if (paused)
            return;
        _clicking = false;
        Await(AfterReturnSeconds, () => AllowAppOpenAds(true));
    }

    private static void AllowAppOpenAds(bool allowed)
    {
        GameHelper.setAllowShowOpenAd(allowed);
        GameHelper.Instance.isAlowShowOpen = allowed;
    }

    private void Await(float seconds, Action then)
    {
        // One wait runs at a time: a second tap restarts the 3.5 seconds.
        _wait?.Stop();
        _wait = After(seconds, then);
    }
}
