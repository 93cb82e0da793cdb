namespace quonda.sdk;

/// <summary>A full-screen promotion whose picture is already loaded. It can be closed after three seconds.</summary>
public sealed class PopupMyOpenAds : Component
{
    private const float LockedSeconds = 3;
    private const int Shown = 1;
    private const int Gone = 2;

    private MyOpenAdsOb? myads;
    private Action<int>? _cbShow;

    public required UiButton btClose { get; init; }

    public required UiImage imgContent { get; init; }

    /// <param name="ads">What to show.</param>
    /// <param name="cbShow">Told 1 when the popup is shown and 2 when it is gone.</param>
    public void initAds(MyOpenAdsOb ads, Action<int>? cbShow)
    {
        (myads, _cbShow) = (ads, cbShow);
        if (ads.texture is not null)
            imgContent.Sprite = ads.texture;
    }

    public void onclickAds()
    {
        Entity.Active = false;
        if (myads is not { gameId: { Length: > 0 } target })
            return;
        if (target.StartsWith("http", StringComparison.Ordinal))
            GameHelper.Instance.gotoLink(target);
        else
            GameHelper.Instance.gotoStore(target);
    }

    public void onClickClose() => Entity.Active = false;

    protected override void OnShow()
    {
        Run(LockClose());
        _cbShow?.Invoke(Shown);
    }

    protected override void OnHide() => ReportGone();

    protected override void OnDestroy() => ReportGone();

    // In real time, as whoever shows an ad may freeze the game under it.
    private IEnumerable<Wait> LockClose()
    {
        btClose.Interactable = false;
        yield return Wait.RealSeconds(LockedSeconds);
        btClose.Interactable = true;
    }

    private void ReportGone()
    {
        var callback = _cbShow;
        _cbShow = null;
        callback?.Invoke(Gone);
    }
}
