/*
 * Plays one audio ad at a time through the simulated ad network and turns its events into request
 * and playback events. RequestAndPlay starts the load, Hear shows the ad once it is loaded, and a
 * dismissal ends the round. A non-null _ad means that a round is running, so each ending clears
 * it.
 */
namespace Muster.LocalServices;

internal sealed class LocalAudioMob(LocalHost host) : IAudioMob
{
    private const float SkipAfterSeconds = 3;

    private SimulatedAd? _ad;
    private bool _skipped;

    public event Action? RequestStarted;

    public event Action<AudioRequestResult>? RequestCompleted;

    public event Action? PlaybackStarted;

    public event Action<AudioPlaybackResult>? PlaybackCompleted;

    public event Action? SkipButtonAvailable;

    /// <summary>
    /// Answers on a later step, with the Online setting as it is then.
    /// </summary>
    public void GetAdAvailability(Action<bool> answer) => MainThread.Post(() => answer(host.Settings.Online));

    public void RequestAndPlay(UiBox banner)
    {
        // A call during a running round is dropped without an event.
        if (_ad is not null)
            return;

        _skipped = false;
        var companion = new AudioCompanion(banner, null, "Skip", SkipAfterSeconds, Skip);
        // Posted, so that the caller's own code finishes before its handler runs.
        MainThread.Post(() => RequestStarted?.Invoke());
        _ad = host.Ads.Request(
            AdSource.Audiomob, AdFormat.Audio, "banner", (ad, what) => Hear(ad, what, companion), onMainThread: true);
    }

    private void Hear(SimulatedAd ad, AdEvent happening, AudioCompanion companion)
    {
        switch (happening)
        {
            case AdEvent.Loaded:
                // A refused show ends the round here; otherwise the request counts as completed
                // only when Shown arrives.
                if (!ad.Show(new AdDisplay { Companion = companion }))
                    Fail(AudioRequestResult.Failed);
                break;
            case AdEvent.LoadFailed or AdEvent.ShowFailed:
                Fail(happening == AdEvent.LoadFailed ? AudioRequestResult.NoAdAvailable : AudioRequestResult.Failed);
                break;
            case AdEvent.Shown:
                RequestCompleted?.Invoke(AudioRequestResult.Finished);
                PlaybackStarted?.Invoke();
                SimulatedAdNetwork.Later(SkipAfterSeconds, () => SkipButtonAvailable?.Invoke());
                break;
            case AdEvent.Dismissed:
                // Cleared before the event, so that a handler can call RequestAndPlay at once for
                // the next ad.
                _ad = null;
                PlaybackCompleted?.Invoke(_skipped ? AudioPlaybackResult.Skipped : AudioPlaybackResult.Finished);
                break;
        }
    }

    private void Fail(AudioRequestResult result)
    {
        _ad = null;
        RequestCompleted?.Invoke(result);
    }

    private void Skip()
    {
        // Set before closing, because the dismissal reads it to tell Skipped from Finished.
        _skipped = true;
        _ad?.Close();
    }
}
