namespace Muster.LocalServices;

/// <summary>
/// One ad, from its request to its end. A full-screen or audio ad shows once and ends in Dismissed or ShowFailed, unless its
/// rule loses the end.
/// A banner or a native ad stays loaded, and may be hidden and shown until it is destroyed.
/// </summary>
public sealed class SimulatedAd
{
    public const float RewardSeconds = 3;
    public const float AudioSeconds = 8;
    public const string Currency = "USD";

    private const float ExpandedSeconds = 4;

    private readonly SimulatedAdNetwork _network;
    private readonly AdOutcome _outcome;
    private readonly AdListener _listener;
    private bool _wanted;
    private double? _shownAt;

    internal SimulatedAd(
        SimulatedAdNetwork network, AdSource source, AdFormat format, string id, int serial, AdOutcome outcome,
        AdListener listener)
    {
        (_network, _outcome, _listener) = (network, outcome, listener);
        (Network, Format, Id, Creative) = (source, format, id, AdCreative.For(serial));
    }

    public AdSource Network { get; }

    public AdFormat Format { get; }

    public string Id { get; }

    public AdCreative Creative { get; }

    /// <summary>The mark that it carries wherever it shows.</summary>
    public string Label => "Test ad - " + Network switch
    {
        AdSource.Admob => "AdMob",
        AdSource.AdmobLow => "AdMob low floor",
        AdSource.Max => "MAX",
        AdSource.MaxPlugin => "MAX plugin",
        AdSource.Mytarget => "MyTarget",
        AdSource.Audiomob => "AudioMob",
        _ => Network.ToString(),
    };

    public AdDisplay Display { get; private set; }

    public bool IsLoading { get; private set; } = true;

    /// <summary>Loaded, and neither used up nor destroyed.</summary>
    public bool IsReady { get; private set; }

    public bool IsOnScreen { get; private set; }

    public bool IsExpanded { get; private set; }

    public bool HasRewarded { get; private set; }

    public bool IsFullScreen => Format is AdFormat.Interstitial or AdFormat.Rewarded or AdFormat.AppOpen or AdFormat.NativeFull;

    public float SecondsShown => (float)(Clock.RealElapsed - _shownAt ?? 0);

    /// <summary>Why its load or its show failed.</summary>
    public string Error => _outcome == AdOutcome.NoFill ? "No fill." : "The ad could not be shown.";

    /// <summary>What its impression pays, in millionths of <see cref="Currency"/>.</summary>
    public long ValueMicros => Format == AdFormat.Rewarded ? 2000 : IsFullScreen ? 1000 : 100;

    private bool ShowsOnce => IsFullScreen || Format == AdFormat.Audio;

    /// <summary>False when the show is refused: no listener hears of it, and an ad that shows once is lost.</summary>
    public bool Show(AdDisplay display = default)
    {
        if (!IsReady)
            return false;
        IsReady = !ShowsOnce;
        if (_outcome == AdOutcome.RefuseShow)
        {
            _network.Trace(this, AdEvent.ShowFailed);
            return false;
        }

        (Display, _wanted) = (display, true);
        SimulatedAdNetwork.Later(display.Delay, () =>
        {
            if (_outcome == AdOutcome.FailShow)
                Raise(AdEvent.ShowFailed);
            else if ((_wanted || ShowsOnce) && !IsOnScreen)
                _network.Present(this);
        });
        return true;
    }

    /// <summary>Takes a banner or a native ad off the screen, without an event.</summary>
    public void Hide()
    {
        if (ShowsOnce)
            return;
        (_wanted, IsOnScreen) = (false, false);
        Collapse();
        _network.Withdraw(this);
    }

    /// <summary>Discards it. A load in flight reports nothing; a show that has begun still runs to its end.</summary>
    public void Destroy()
    {
        (IsLoading, IsReady) = (false, false);
        Hide();
    }

    /// <summary>The player closes or skips it.</summary>
    public void Close()
    {
        if (!IsOnScreen || !ShowsOnce)
            return;
        IsOnScreen = false;
        if (_outcome != AdOutcome.LostClose)
            Raise(AdEvent.Dismissed);
        _network.Withdraw(this);
    }

    public void Click()
    {
        if (IsOnScreen)
            Raise(AdEvent.Clicked);
    }

    /// <summary>Folds a collapsible banner, as it does by itself after a while.</summary>
    public void Collapse()
    {
        if (!IsExpanded)
            return;
        IsExpanded = false;
        Raise(AdEvent.Collapsed);
        _network.Refresh(this);
    }

    internal void FinishLoad()
    {
        if (!IsLoading)
            return;
        (IsLoading, IsReady) = (false, _outcome != AdOutcome.NoFill);
        Raise(IsReady ? AdEvent.Loaded : AdEvent.LoadFailed);
    }

    internal void Appear()
    {
        IsOnScreen = true;
        if (_shownAt is not null)
            return;

        _shownAt = Clock.RealElapsed;
        Raise(AdEvent.Shown);
        Raise(AdEvent.Paid);
        switch (Format)
        {
            case AdFormat.Rewarded:
                SimulatedAdNetwork.Later(RewardSeconds, Reward);
                break;
            case AdFormat.Audio:
                SimulatedAdNetwork.Later(AudioSeconds, Close);
                break;
            case AdFormat.Collapsible:
                IsExpanded = true;
                Raise(AdEvent.Expanded);
                SimulatedAdNetwork.Later(ExpandedSeconds, Collapse);
                break;
        }
    }

    private void Reward()
    {
        if (!IsOnScreen)
            return;
        HasRewarded = true;
        Raise(AdEvent.Rewarded);
    }

    private void Raise(AdEvent happening)
    {
        if (happening is not (AdEvent.Expanded or AdEvent.Collapsed))
            _network.Trace(this, happening);
        SimulatedAdNetwork.Later(0, () => _listener(this, happening));
    }
}
