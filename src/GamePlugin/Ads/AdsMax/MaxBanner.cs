/*
 * Creates, places, hides and destroys MAX's single bottom banner view. Load rewinds the record and
 * TryLoad makes the view; the SDK's later reports arrive through OnLoaded and OnLoadFailed. Id
 * names the current view and _hasAd tells whether it ever received an ad, while the record holds
 * what the game wants (isShow) and what is on screen (isRealShow). Show reuses an existing view
 * and otherwise starts a load.
 */
namespace quonda.sdk;

/// <summary>MAX's bottom banner: a view that loads and refreshes by itself, so it counts as loaded once it is created.</summary>
internal sealed class MaxBanner(AdsMax adapter) : IBottomBanner
{
    private const string AdaptiveKey = "adaptive_banner";
    private const int WidestAdaptiveCode = -2;
    private const int NarrowestWidth = 10;
    private const int PhoneWidth = 320;
    private const int TabletWidth = 728;
    private const int BaseDpi = 160;
    private const float FailureNoticeSeconds = 1;

    /// <summary>
    /// Needed beside the record's isloaded, which is already true when the view is created and
    /// still empty.
    /// </summary>
    private bool _hasAd;

    /// <summary>The ad unit of the view; none while there is no view.</summary>
    public string? Id { get; private set; }

    private static IMaxSdk Sdk => Host.Max;

    private AdsHelper Helper => adapter.advhelper;

    private AdPlacementBanner? Record => adapter.dicPLBanner.GetValueOrDefault(AdsBase.PLBnDefault);

    private bool IsAdaptive => adapter.bnWidth <= WidestAdaptiveCode;

    public void Load(AdPlacementBanner record, bool isCollapse, AdCallBack? cb)
    {
        record.cbLoad = cb;
        record.Rewind();
        TryLoad(record);
    }

    public void TryLoad(AdPlacementBanner record)
    {
        string id = record.CurrentId();
        // Checked before DestroyView, so a refused attempt leaves an existing view alone. It is
        // refused before the SDK has started, after toTryLoad attempts, or without an id.
        if (!adapter.isAdsInited || record.countLoad >= adapter.toTryLoad || id.Length == 0)
        {
            record.EndLoad(AD_State.AD_LOAD_FAIL);
            return;
        }

        // Only one view is tracked: once Id changes, the old view could no longer be reached to
        // hide or destroy it.
        DestroyView();
        Id = id;
        record.MarkLoaded();
        // Set before CreateBanner, so that the view is created with the parameter in place.
        SetAdaptive(id);
        Sdk.CreateBanner(id, Position(record));
        // An unwanted view is still created, so it can load out of sight and be ready for Show.
        if (!record.isShow)
        {
            Conceal(record, id);
            return;
        }

        Helper.hideOtherBanner(adapter.adsType);
        Place(record, id);
        Sdk.ShowBanner(id);
    }

    public bool Show(AdPlacementBanner record, BannerOrder order, AdCallBack? cb)
    {
        // Without a view this starts a load and returns false; the result then comes through cb.
        if (!record.isloaded || Id is not { } id)
        {
            Load(record, order.IsCollapse, cb);
            return false;
        }

        // The first ad is still on its way: should it fail, this caller is the one to move on.
        if (!_hasAd)
            record.cbLoad = cb;
        SetAdaptive(id);
        Sdk.SetBannerWidth(id, Width());
        Sdk.MoveBanner(id, Position(record));
        Sdk.ShowBanner(id);
        record.isRealShow = true;
        Helper.hideOtherBanner(adapter.adsType);
        return true;
    }

    public void Hide()
    {
        // A pending callback means the load is still running. Clearing isShow makes OnLoaded
        // conceal the banner instead of bringing it up after it was hidden.
        if (Record is { cbLoad: not null } record)
            record.isShow = false;
        if (Id is not null)
            Sdk.HideBanner(Id);
    }

    public void Destroy()
    {
        // Hide goes first, as it needs both the pending callback and Id. The callback is then
        // dropped without being called.
        Hide();
        Record?.isloaded = false;
        Record?.cbLoad = null;
        DestroyView();
    }

    public void OnLoaded()
    {
        if (Record is not { } record || Id is not { } id)
            return;

        _hasAd = true;
        Helper.onGetBanner(adapter.adsType, Sdk.GetBannerArea(id));
        record.EndLoad(AD_State.AD_LOAD_OK);
        Helper.onBannerLoadOk(adapter.adsType);

        if (!record.isShow)
        {
            Conceal(record, id);
            return;
        }

        // Has to be tested before Place, which sets isRealShow to true.
        if (!record.isRealShow)
            Sdk.ShowBanner(id);
        Place(record, id);
        if (Helper.bnCurrShow == adapter.adsType)
            Helper.hideOtherBanner(adapter.adsType);
    }

    public void OnLoadFailed()
    {
        // A view that never had an ad must not answer the next request with an empty strip.
        if (!_hasAd)
            Record?.isloaded = false;
        // Hide looks at the pending callback, so it runs before EndLoad finishes the request.
        Hide();
        Record?.EndLoad(AD_State.AD_LOAD_FAIL);
        AdsProcessCB.Instance.Enqueue(() => Helper.onBannerLoadFail(adapter.adsType), FailureNoticeSeconds);
    }

    private static MaxBannerPosition Position(AdPlacementBanner record) =>
        record.posBanner == (int)AD_BANNER_POS.TOP ? MaxBannerPosition.TopCenter : MaxBannerPosition.BottomCenter;

    private static void Conceal(AdPlacementBanner record, string id)
    {
        record.isRealShow = false;
        Sdk.HideBanner(id);
    }

    /// <summary>
    /// For -2 and below, the screen's width in density-independent units: 1080 pixels at 480 dpi
    /// give 1080 * 160 / 480 = 360. From 10 up, the setting itself, so 50 stays 50. Anything
    /// between gives 728 on a tablet and 320 on a phone.
    /// </summary>
    private float Width() => adapter.bnWidth switch
    {
        <= WidestAdaptiveCode => Screen.Width * BaseDpi / Screen.Dpi,
        >= NarrowestWidth => adapter.bnWidth,
        _ => Sdk.IsTablet ? TabletWidth : PhoneWidth,
    };

    private void SetAdaptive(string id) => Sdk.SetBannerParameter(id, AdaptiveKey, IsAdaptive ? "true" : "false");

    private void Place(AdPlacementBanner record, string id)
    {
        // Zero and negative settings are no real widths, so the view keeps the one it has.
        if (adapter.bnWidth > 0)
            Sdk.SetBannerWidth(id, adapter.bnWidth);
        Sdk.MoveBanner(id, Position(record));
        record.isRealShow = true;
    }

    private void DestroyView()
    {
        // Id and _hasAd are cleared together, so a new view never inherits the old one's state.
        if (Id is not null)
            Sdk.DestroyBanner(Id);
        (Id, _hasAd) = (null, false);
    }
}
