/*
 * Routes the ad contract's interstitial, video, open-ad and native full-screen calls to one
 * FullScreenAds per format, which keeps the state and talks to the network. A derived adapter sets
 * the formats it supports during construction, then calls ListenFullScreen so that plugin events
 * reach Handle and move the placements on. A format left null has load state 0, and its show
 * answers false.
 */
namespace quonda.sdk;

public abstract partial class NetworkAdapter
{
    /// <summary>
    /// Becomes ShowOrder.Wait when isDelay is set. A wait above 0 makes Show return true before the
    /// network is asked, so a refusal then arrives as AD_SHOW_FAIL through the callback.
    /// </summary>
    private const float OpenAdWaitSeconds = 0.1f;

    /// <summary>
    /// The kinds that FullScreenAds.Handle has a case for. A case added there stays silent until
    /// its kind is listed here too.
    /// </summary>
    private static readonly NoticeKind[] StateChanges =
        [NoticeKind.Loaded, NoticeKind.LoadFail, NoticeKind.Showed, NoticeKind.Reward, NoticeKind.ShowFail, NoticeKind.Dismissed];

    private protected FullScreenAds? Interstitials { get; init; }

    private protected FullScreenAds? Videos { get; init; }

    private protected FullScreenAds? OpenAds { get; init; }

    private protected FullScreenAds? NativeFulls { get; init; }

    /// <summary>
    /// OfType drops the null formats, so the loops need no null check and AdsAwake can test for a
    /// format with Any.
    /// </summary>
    private IEnumerable<FullScreenAds> FullScreenFormats =>
        new[] { Interstitials, Videos, OpenAds, NativeFulls }.OfType<FullScreenAds>();

    public override int getFullLoaded(string placement) => Interstitials?.LoadState(placement) ?? 0;

    public override void clearCurrFull(string placement) => Interstitials?.Clear(placement);

    public override void tryLoadFull(AdPlacementFull adpl) => TryLoad(Interstitials, adpl);

    public override void loadFull(string placement, AdCallBack? cb) => Load(Interstitials, placement, cb);

    public override bool showFull(string placement, bool isShow2, float timeDelay, AdCallBack? cb)
    {
        if (Interstitials is not null)
            return Interstitials.Show(new ShowOrder(placement, isShow2, timeDelay), cb);
        isFull2 = isShow2;
        return false;
    }

    public override int getGiftLoaded(string placement) => Videos?.LoadState(placement) ?? 0;

    public override void clearCurrGift(string placement) => Videos?.Clear(placement);

    public override void tryloadGift(AdPlacementFull adpl) => TryLoad(Videos, adpl);

    public override void loadGift(string placement, AdCallBack? cb) => Load(Videos, placement, cb);

    public override bool showGift(string placement, float timeDelay, AdCallBack? cb) =>
        Videos?.Show(new ShowOrder(placement, Wait: timeDelay), cb) ?? false;

    public override int getOpenAdLoaded(string placement) => OpenAds?.LoadState(placement) ?? 0;

    public override void tryLoadOpenAd(AdPlacementFull adpl) => OpenAds?.TryLoad(adpl);

    public override void loadOpenAd(string placement, AdCallBack? cb) => Load(OpenAds, placement, cb);

    public override bool showOpenAd(string placement, bool isShow2, bool isDelay, AdCallBack? cb) =>
        OpenAds?.Show(new ShowOrder(placement, isShow2, isDelay ? OpenAdWaitSeconds : 0), cb) ?? false;

    public override int getNativeFullLoaded(string placement) => NativeFulls?.LoadState(placement) ?? 0;

    public override void tryLoadNativeFull(AdPlacementFull adpl) => NativeFulls?.TryLoad(adpl);

    public override void loadNativeFull(string placement, AdCallBack? cb) => NativeFulls?.Load(placement, cb);

    public override bool showNativeFull(
        string placement, bool isShow2, int timeClose, int timeDelay, bool isAutoCloseWhenClick, AdCallBack? cb)
    {
        // timeDelay goes to the plugin as TimeDelay and not into Wait, which stays 0. The network
        // is therefore asked inside this call, and its refusal comes back as false.
        var order = new ShowOrder(placement, isShow2)
        {
            TimeClose = timeClose,
            TimeDelay = timeDelay,
            ClosesOnClick = isAutoCloseWhenClick,
        };
        return NativeFulls?.Show(order, cb) ?? false;
    }

    public override void ForgetShows()
    {
        foreach (var format in FullScreenFormats)
            format.ForgetShows();
    }

    /// <summary>Lets a plugin's events drive every full-screen format of this adapter.</summary>
    private protected void ListenFullScreen(PluginEvents events)
    {
        // The formats are read once, so they must be set before this call. Two formats give 12
        // subscriptions, which Listen records for OnDestroy to undo; a second call would handle
        // each notice twice.
        foreach (var format in FullScreenFormats)
        {
            foreach (var kind in StateChanges)
                Listen(events[format.Type, kind], notice => format.Handle(kind, notice));
        }
    }

    private static void TryLoad(FullScreenAds? format, AdPlacementFull record)
    {
        // The callback already sits in the record, so EndLoad delivers the failure and clears it.
        if (format is null)
            record.EndLoad(AD_State.AD_LOAD_FAIL);
        else
            format.TryLoad(record);
    }

    private static void Load(FullScreenAds? format, string placement, AdCallBack? cb)
    {
        if (format is null)
            cb?.Invoke(AD_State.AD_LOAD_FAIL);
        else
            format.Load(placement, cb);
    }
}
