namespace quonda.sdk;

/// <summary>Hears 1 when the interstitial is ready, or 0 when the wait has run out.</summary>
public delegate void onSHowPgr(int state);

/// <summary>An overlay that covers a short wait for an interstitial. It shows and hides its parent with itself.</summary>
public sealed class LoadingAdsCtr : Component
{
    private const float LongestWaitSeconds = 3;

    private string placement = "";
    private onSHowPgr? _cb;

    /// <summary>A call during a wait takes that wait over, without making it longer.</summary>
    public void showPgr(string placement, onSHowPgr cb)
    {
        (this.placement, _cb) = (PlacementName.Full(placement), cb);
        SetShown(true);
    }

    protected override void OnShow() => Run(TimeOut());

    protected override void OnStep()
    {
        if (_cb is not null && AdsHelper.Instance.isFull4Show(placement, isOpenAds: false, isAll: true))
            Finish(1);
    }

    private IEnumerable<Wait> TimeOut()
    {
        yield return Wait.Seconds(LongestWaitSeconds);
        Finish(0);
    }

    private void Finish(int state)
    {
        if (_cb is not { } callback)
            return;
        _cb = null;
        SetShown(false);
        callback(state);
    }

    private void SetShown(bool shown) => Entity.Parent!.Active = Entity.Active = shown;
}
