/*
 * Walks the banner's floor list from the first id down, using one plugin call that both loads and
 * shows. TryLoad requests an id, and the plugin's answer comes back through OnLoaded, which ends
 * the walk, or OnLoadFailed, which moves to the next id or reports. The placement record holds the
 * progress and whether the banner is wanted on screen, while _requested remembers which item the
 * answer belongs to.
 */
namespace quonda.sdk;

/// <summary>The bottom banner of a plugin that has no load call: asked to show an id, it loads it and then shows it.</summary>
internal sealed class SlotBanner<TBridge>(AdsBase adapter) : IBottomBanner
    where TBridge : SlotPluginBridge<TBridge>
{
    private float _dxCenter;
    private AdECPMItem? _requested;

    private static TBridge Bridge => PluginBridge<TBridge>.Instance;

    private AdPlacementBanner? Record => adapter.dicPLBanner.GetValueOrDefault(AdsBase.PLBnDefault);

    public void SetFloors(string floors) => adapter.dicPLBanner.SetFloors(AdsBase.PLBnDefault, floors);

    public void Load(AdPlacementBanner record, bool isCollapse, AdCallBack? cb)
    {
        // Stored before the check, so a request made during a load takes over that load's result
        // instead of starting another.
        record.cbLoad = cb;
        if (record.isLoading)
            return;
        record.Rewind();
        TryLoad(record);
    }

    public void TryLoad(AdPlacementBanner record)
    {
        if (record.adECPM.list.Count == 0 || !PluginBridge<TBridge>.HasPlugin)
        {
            record.EndLoad(AD_State.AD_LOAD_FAIL);
            return;
        }

        (record.isLoading, record.isloaded) = (true, false);
        // There is no bounds check here, so idxCurrEcpm must already be within the list: Load
        // rewinds it to 0, and OnLoadFailed compares next with Count.
        _requested = record.adECPM.list[record.adECPM.idxCurrEcpm];
        Present(record, _requested);

        // A waterfall that runs on after a hide must not bring the banner back.
        if (!record.isShow)
            Bridge.hideBanner();
    }

    public bool Show(AdPlacementBanner record, BannerOrder order, AdCallBack? cb)
    {
        _dxCenter = order.DxCenter;
        if (record.isLoading)
        {
            Bridge.setBannerPos(order.Pos, order.Width, order.DxCenter);
            return false;
        }

        record.adECPM.idxCurrEcpm = 0;
        if (record.adECPM.list.Find(item => item.isLoaded) is not { } loaded)
        {
            // The callback now belongs to the load, so it hears AD_LOAD_OK or AD_LOAD_FAIL, not
            // AD_SHOW.
            Load(record, order.IsCollapse, cb);
            return false;
        }

        Present(record, loaded);
        adapter.advhelper.hideOtherBanner(adapter.adsType);
        cb?.Invoke(AD_State.AD_SHOW);
        return true;
    }

    public void Hide()
    {
        Record?.isShow = false;
        Bridge.hideBanner();
    }

    public void Destroy()
    {
        Record?.isloaded = false;
        Hide();
    }

    public void OnLoaded()
    {
        if (Record is { } record)
        {
            /// <summary>
            /// Outside a load, _requested may be left from an earlier walk, so its item is not
            /// marked.
            /// </summary>
            if (record.isLoading)
                _requested?.isLoaded = true;
            record.MarkLoaded();
            if (record.isShow && adapter.advhelper.bnCurrShow == adapter.adsType)
                adapter.advhelper.hideOtherBanner(adapter.adsType);
            record.EndLoad(AD_State.AD_LOAD_OK);
        }

        adapter.advhelper.onBannerLoadOk(adapter.adsType);
    }

    public void OnLoadFailed()
    {
        if (Record is not { isLoading: true } record)
            return;

        // After a rebuild the failed id is not in the list, so the walk goes on from the new first id.
        var waterfall = record.adECPM;
        int next = waterfall.list.IndexOf(_requested!) + 1;
        // The walk stops at an id that already holds an ad. With three ids and the second loaded,
        // a failure of the first gives next = 1 and reports AD_LOAD_OK; if all three fail, next
        // reaches 3 and the report is AD_LOAD_FAIL.
        if (next < waterfall.list.Count && !waterfall.list[next].isLoaded)
        {
            waterfall.idxCurrEcpm = next;
            TryLoad(record);
            return;
        }

        bool hasEarlierAd = next < waterfall.list.Count;
        (waterfall.idxCurrEcpm, record.isLoading) = (0, false);
        AdsProcessCB.Instance.Enqueue(() => Report(record, hasEarlierAd));
    }

    private void Report(AdPlacementBanner record, bool loaded)
    {
        record.EndLoad(loaded ? AD_State.AD_LOAD_OK : AD_State.AD_LOAD_FAIL);
        if (loaded)
            adapter.advhelper.onBannerLoadOk(adapter.adsType);
        else
            adapter.advhelper.onBannerLoadFail(adapter.adsType);
    }

    /// <summary>
    /// Position and width come from the last showBanner call, so later steps of a walk keep the
    /// place that was asked for.
    /// </summary>
    private void Present(AdPlacementBanner record, AdECPMItem item) => Bridge.showBanner(
        item.adsId, record.posBanner, adapter.bnWidth, (int)adapter.advhelper.bnOrien, SdkUtil.isiPad(), _dxCenter);
}
