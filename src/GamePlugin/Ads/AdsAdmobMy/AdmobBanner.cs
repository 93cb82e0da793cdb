/*
 * Runs one banner format's load cycle over its placements. Load stores the callback and rewinds
 * the record, TryLoad picks an id and calls Request, and the plugin answers through OnLoaded or
 * OnLoadFailed. A failure moves to the next id until none is left, and then GiveUp reports it.
 * Show presents the record and starts a load when no id is filled, or a delayed reload when the ad
 * is old. The record's isLoading flag ties these together: it blocks a second load and marks which
 * failures count.
 */
namespace quonda.sdk;

/// <summary>What AdMob's three banners share: the waterfall, showing a loaded id, and reloading an old ad.</summary>
internal abstract class AdmobBanner(AdsBase adapter, Dictionary<string, AdPlacementBanner> placements)
{
    private const float ReloadWaitSeconds = 0.1f;

    /// <summary>
    /// Reloads still waiting for their delay. Hide stops them, and an entry leaves when its timer
    /// fires.
    /// </summary>
    private readonly Dictionary<AdPlacementBanner, Job> _reloads = [];

    /// <summary>The ids changed under a running load, so its next failure starts again from the first id.</summary>
    public bool HasNewIds { get; set; } = true;

    protected static AdsAdmobMyBridge Bridge => AdsAdmobMyBridge.Instance;

    protected AdsBase Adapter => adapter;

    protected AdsHelper Helper => adapter.advhelper;

    private static long NowSeconds => SdkUtil.CurrentTimeMilis() / 1000;

    public virtual void Load(AdPlacementBanner record, AdCallBack? cb)
    {
        // Stored even when a load is running, so the latest caller gets the result and replaces an
        // earlier one.
        record.cbLoad = cb;
        if (record.isLoading)
            return;
        record.Rewind();
        TryLoad(record);
    }

    public virtual void TryLoad(AdPlacementBanner record)
    {
        // With no ids or no plugin, no answer could ever arrive, so the load fails here instead of
        // staying open.
        if (record.adECPM.list.Count == 0 || !AdsAdmobMyBridge.HasPlugin)
        {
            GiveUp(record);
            return;
        }

        record.SelectId();
        (record.isLoading, record.isloaded) = (true, false);
        // Sent after the flags are set, because OnLoadFailed drops a failure for a record that is
        // not loading.
        Request(record.placement, record.adECPM.list[record.adECPM.idxCurrEcpm]);
    }

    public virtual void Hide()
    {
        foreach (var record in placements.Values)
            record.isShow = false;
        // A waiting reload has marked its record as loading though nothing was requested. Without
        // this reset, later loads of that record would return early for good.
        foreach (var (record, reload) in _reloads)
        {
            reload.Stop();
            (record.isLoading, record.cbLoad) = (false, null);
        }

        _reloads.Clear();
        Conceal();
    }

    public virtual void Destroy()
    {
        // Hide comes first to stop the timers, which could otherwise start a new load after the
        // flags are cleared.
        Hide();
        foreach (var record in placements.Values)
        {
            (record.isLoading, record.isloaded, record.cbLoad) = (false, false, null);
            record.adECPM.list.ForEach(item => item.isLoaded = false);
        }
    }

    public void OnLoaded(AdNotice notice)
    {
        if (!placements.TryGetValue(notice.Placement, out var record))
            return;

        // Captured before MarkLoaded touches the record. False means the plugin refreshed by
        // itself, and then no id of the list is marked as filled.
        bool wasAsked = record.isLoading;
        if (wasAsked && record.adECPM.list.Find(item => item.adsId == notice.AdsId) is { } loaded)
        {
            HasNewIds = false;
            loaded.isLoaded = true;
            // The age of an ad counts from when it fills a visible banner, so a hidden one is not
            // stamped.
            if (record.isShow)
                loaded.timeShow = NowSeconds;
        }

        record.MarkLoaded();
        ReportLoaded(record, wasAsked);
    }

    public void OnLoadFailed(AdNotice notice)
    {
        // Drops failures for unknown placements and for records with no load running, such as
        // after Destroy.
        if (placements.GetValueOrDefault(notice.Placement) is not { isLoading: true } record)
            return;
        if (!record.HasLowerId())
        {
            GiveUp(record);
            return;
        }

        // After a failure at index 1, the next try is index 2, or index 0 if the ids were replaced
        // during the load.
        record.adECPM.idxCurrEcpm = HasNewIds ? 0 : record.adECPM.idxCurrEcpm + 1;
        HasNewIds = false;
        TryNext(record);
    }

    /// <summary>The plugin is told in every case, since it shows a banner that is still loading when it arrives.</summary>
    protected bool Show(AdPlacementBanner record, AdCallBack? cb)
    {
        var loaded = record.adECPM.list.Find(item => item.isLoaded);
        Present(record, hasAd: loaded is not null);
        // The running load will answer this caller through cbLoad, so no second request is made.
        if (record.isLoading)
        {
            record.cbLoad = cb;
            return false;
        }

        HasNewIds = false;
        record.adECPM.idxCurrEcpm = 0;
        if (loaded is null)
        {
            Load(record, cb);
            return false;
        }

        // With a limit of 60, an ad stamped at second 100 is reloaded when shown at 160 or later.
        // The old ad still counts as shown meanwhile.
        if (NowSeconds - loaded.timeShow >= Helper.currConfig.timeReloadBanner)
            Reload(record);
        cb?.Invoke(AD_State.AD_SHOW);
        return true;
    }

    protected virtual void Reload(AdPlacementBanner record)
    {
        if (record.isLoading)
            return;
        // Set before the delay, so that a Load or Reload during the wait does not start a second
        // request.
        record.isLoading = true;
        _reloads[record] = adapter.After(ReloadWaitSeconds, () =>
        {
            _reloads.Remove(record);
            record.Rewind();
            TryLoad(record);
        });
    }

    protected abstract void Request(string placement, AdECPMItem item);

    protected abstract void Present(AdPlacementBanner record, bool hasAd);

    protected abstract void Conceal();

    protected virtual void TryNext(AdPlacementBanner record) => TryLoad(record);

    /// <param name="wasAsked">False when the plugin refreshed the banner by itself.</param>
    protected virtual void ReportLoaded(AdPlacementBanner record, bool wasAsked) => record.EndLoad(AD_State.AD_LOAD_OK);

    protected virtual void ReportFailed(AdPlacementBanner record) => record.EndLoad(AD_State.AD_LOAD_FAIL);

    private void GiveUp(AdPlacementBanner record)
    {
        // Cleared before the report is queued, so that code reacting to the failure can start a
        // new load.
        record.isLoading = false;
        AdsProcessCB.Instance.Enqueue(() => ReportFailed(record));
    }
}
