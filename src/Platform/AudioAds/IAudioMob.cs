namespace Muster.Platform;

public enum AudioRequestResult
{
    Finished,
    NoAdAvailable,
    Failed,
}

public enum AudioPlaybackResult
{
    Finished,
    Skipped,
}

/// <summary>The AudioMob SDK. It calls back on the main thread, and a playback that has started always completes.</summary>
public interface IAudioMob
{
    event Action? RequestStarted;

    event Action<AudioRequestResult>? RequestCompleted;

    event Action? PlaybackStarted;

    event Action<AudioPlaybackResult>? PlaybackCompleted;

    event Action? SkipButtonAvailable;

    void GetAdAvailability(Action<bool> answer);

    /// <param name="banner">The box that the companion fills while the ad plays.</param>
    void RequestAndPlay(UiBox banner);
}
