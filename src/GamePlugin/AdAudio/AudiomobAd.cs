/*
 * Plays audio spots through the AudioMob SDK and silences the game meanwhile. The show methods
 * lead to Play, which asks for a spot at the stored placement. The SDK's events drive the rest,
 * muting and counting when playback starts and unmuting when it ends. onStart and OnDestroy must
 * subscribe and unsubscribe the same handlers.
 */
using quonda.sdk;

/// <summary>Plays AudioMob's spots in place of the game's sound, with the companion on a canvas of its own.</summary>
public sealed class AudiomobAd : BaseAdAudio
{
    private const float SecondUnmuteSeconds = 0.05f;

    /// <summary>
    /// Follows the SDK's request events, so that Play does not ask for a second spot while one is
    /// on its way.
    /// </summary>
    private bool adRequested;

    static AudiomobAd() => Statics.OnReset(() => CountShow = 0);

    /// <summary>Ads started in this run.</summary>
    public static int CountShow { get; private set; }

    public override AdAudioType typeAdAudio => AdAudioType.Audiomob;

    public required UiCanvas cvCurrAd { get; init; }

    public required UiBox mediumRectangleBanner { get; init; }

    public override void onStart()
    {
        var sdk = Host.AudioMob;
        sdk.RequestStarted += OnAdRequestStarted;
        sdk.RequestCompleted += OnAdRequestCompleted;
        sdk.PlaybackStarted += OnAdPlaybackStarted;
        sdk.PlaybackCompleted += OnAdPlaybackCompleted;
        sdk.SkipButtonAvailable += OnSkipButtonAvailable;
        sdk.GetAdAvailability(available => Trace($"GetAdAvailability adAvailability={available}"));
        CountShow = 0;
    }

    // A spot may outlast the screen that made room for its companion.
    public override void onUpdate() => mediumRectangleBanner.Entity.Active = rect is { Entity.IsShown: true };

    /// <summary>
    /// False too when there is no helper, since a comparison with null is false. With a cap of 3,
    /// counts 0 to 2 pass.
    /// </summary>
    public override bool isShow() => CountShow < AdAudioHelper.Instance?.CfCountShowAudioMob;

    /// <summary>
    /// Null arguments are stored as well, which clears the earlier placement: without a canvas
    /// nothing is played, and without a box Play returns at once.
    /// </summary>
    public override BaseAdAudio show(UiCanvas? cv, UiBox? rectTf)
    {
        Trace("show1");
        (canvas, rect) = (cv, rectTf);
        updatePos(cv, rectTf);
        return cv is null ? this : Play();
    }

    /// <summary>The offsets are not used: the companion goes where it last went.</summary>
    public override BaseAdAudio show(int xOffset, int yOffset, int size)
    {
        Trace("show2");
        return Play();
    }

    /// <summary>
    /// Reference is copied before Match, whose setter uses it to work out the scale and size of the
    /// canvas. If either argument is null, nothing changes.
    /// </summary>
    public override BaseAdAudio updatePos(UiCanvas? cv, UiBox? rectTf)
    {
        if (cv is null || rectTf is null)
            return this;

        (canvas, rect) = (cv, rectTf);
        (cvCurrAd.Reference, cvCurrAd.Match) = (cv.Reference, cv.Match);
        CopyLayout(rectTf);
        return this;
    }

    // The SDK offers no way to end a spot early.
    public override void hideAds() { }

    public override void close() { }

    protected override void OnDestroy()
    {
        var sdk = Host.AudioMob;
        sdk.RequestStarted -= OnAdRequestStarted;
        sdk.RequestCompleted -= OnAdRequestCompleted;
        sdk.PlaybackStarted -= OnAdPlaybackStarted;
        sdk.PlaybackCompleted -= OnAdPlaybackCompleted;
        sdk.SkipButtonAvailable -= OnSkipButtonAvailable;
        // Destruction in the middle of a spot would otherwise leave the mixer at 0, as the
        // completion handler is gone by now.
        Unmute();
    }

    private static void Trace(string text) => Log.Info("mysdk: adau AudiomobAd " + text);

    private static void Unmute() => World.Current.Mixer.Volume = 1;

    private static void OnSkipButtonAvailable() => Trace("OnSkipButtonAvailable");

    private void CopyLayout(UiBox from) => UiBox.On(mediumRectangleBanner.Entity, from.Anchors, from.Offset, from.Extent);

    private AudiomobAd Play()
    {
        if (rect is null)
            return this;

        Entity.Active = true;
        CopyLayout(rect);
        if (!adRequested)
            Host.AudioMob.RequestAndPlay(mediumRectangleBanner);
        return this;
    }

    private void OnAdRequestStarted() => adRequested = true;

    private void OnAdRequestCompleted(AudioRequestResult result)
    {
        // Cleared whatever the result, so that a failed request does not block the next.
        adRequested = false;
        Trace($"OnAdRequestCompleted adRequestResult={result}");
    }

    private void OnAdPlaybackStarted()
    {
        adRequested = false;
        // Counted at playback, so requests that bring no spot do not use up the cap.
        CountShow++;
        World.Current.Mixer.Volume = 0;
        AdAudioHelper.Instance?.onShowAd(this);
        Trace("OnAdPlaybackStarted");
    }

    private void OnAdPlaybackCompleted(AudioPlaybackResult result)
    {
        Unmute();
        AdAudioHelper.Instance?.onCloseAd(this);

        // Once more, in case the SDK sets the volume after telling us.
        AdsProcessCB.Instance.Enqueue(Unmute, SecondUnmuteSeconds);
        Trace($"OnAdPlaybackCompleted adPlaybackResult={result}");
    }
}
