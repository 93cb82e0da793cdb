/*
 * Loads native ads for widgets and for the stock of spares. Load looks up the placement's record,
 * and TryLoad starts a loader for the id at one index of its list. A failure moves on to the next
 * id, and a success either hands the ad to the waiting widget or stores it as a spare.
 * dicAdsNative ties a running loader to its widget and callback; Free and FreeAll cut that tie
 * without stopping the loader.
 */
namespace quonda.sdk;

internal sealed partial class NativeAdPool
{
    private const float FillSeconds = 0.001f;
    private const float RefillSeconds = 3;

    private readonly Dictionary<INativeAdLoader, Object4LoadNative> dicAdsNative = [];

    /// <summary>Without a widget, the ad becomes a spare.</summary>
    public void Load(string placement, AdsNativeObject? widget, AdCallBack? cb)
    {
        // A widget that already waits for a loader starts no second one, and its new cb is not
        // called.
        if (adapter.getPlNt(placement) is not { } record)
            cb?.Invoke(AD_State.AD_LOAD_FAIL);
        else if (widget is null || LoaderAwaitedBy(widget) is null)
            TryLoad(record, 0, widget, cb);
    }

    public void TryLoad(AdPlacementNative record, int idxId, AdsNativeObject? widget, AdCallBack? cb)
    {
        // An index past the end gives null, which ends the chain. With two ids, failures at 0 and
        // 1 lead to a call with index 2, which reports AD_LOAD_FAIL.
        if (record.adECPM.list.ElementAtOrDefault(idxId)?.adsId is not { } id)
        {
            cb?.Invoke(AD_State.AD_LOAD_FAIL);
            return;
        }

        record.isLoading = true;
        var loader = Host.NativeAds.CreateLoader(id);
        // The callback is kept with a live widget only; a load for a spare gets no entry.
        if (widget is { IsDestroyed: false })
            dicAdsNative[loader] = new Object4LoadNative(widget, cb);
        loader.Loaded += ad => HandleNativeAdLoaded(record, id, loader, ad);
        loader.Failed += _ => HandleAdFailedToLoad(record, idxId, loader);
        loader.Clicked += AdsAdmobMy.NoteClick;
        loader.Load();
    }

    /// <summary>
    /// With no match, FirstOrDefault gives a default pair whose Key is null, so null means that the
    /// widget waits for nothing.
    /// </summary>
    private INativeAdLoader? LoaderAwaitedBy(AdsNativeObject widget) =>
        dicAdsNative.FirstOrDefault(entry => entry.Value.adNative == widget).Key;

    private void HandleNativeAdLoaded(AdPlacementNative record, string id, INativeAdLoader loader, INativeAd ad)
    {
        record.isLoading = false;
        var native = new AdsNativeAdmob { adUnitId = id, isLoaded = true, nativeAd = ad, tLoaded = SdkUtil.CurrentTimeMilis() };
        ad.Paid += HandleNativeAdPaidEvent;
        // No entry means a load for a spare, or a widget that was freed meanwhile. A widget
        // destroyed during the load leads here too, so the ad is kept for another one.
        if (!dicAdsNative.Remove(loader, out var waiting) || waiting.adNative.IsDestroyed)
        {
            dicMemNew.TryAdd(record.placement, new AdsNativeMemAdmob());
            dicMemNew[record.placement].listAdNativeNew.Add(native);
            return;
        }

        var widget = waiting.adNative;
        Hand(native, widget);
        AdsProcessCB.Instance.Enqueue(Fill, FillSeconds);
        // Matches a list that exists and is empty, so the default spares are refilled once used
        // up, but not if none was ever stored.
        if (dicMemNew.GetValueOrDefault(DefaultSpares) is { listAdNativeNew: [] })
            AdsProcessCB.Instance.Enqueue(() => Load(DefaultSpares, null, null), RefillSeconds);

        void Fill()
        {
            // The widget may have been destroyed or given another ad during the delay; this ad
            // must then not overwrite what it shows.
            if (!widget.IsDestroyed && widget.adNative == native)
                widget.pushNativeToWidget(record.placement, ad, waiting.cbLoad);
        }
    }

    private void HandleAdFailedToLoad(AdPlacementNative record, int idxId, INativeAdLoader loader)
    {
        record.isLoading = false;
        dicAdsNative.Remove(loader, out var waiting);
        // If the widget was freed during the load, waiting is null and the remaining ids are tried
        // for a spare.
        TryLoad(record, idxId + 1, waiting?.adNative, waiting?.cbLoad);
    }

    // The revenue reports count native ads with the interstitials, under the scene's native id.
    private void HandleNativeAdPaidEvent(AdValue value)
    {
        AdmobRevenue.Log(PaidFormat.Interstitial, adapter.nativeId, value);
        Impressions.Native("show_ads_nt_0");
    }
}
