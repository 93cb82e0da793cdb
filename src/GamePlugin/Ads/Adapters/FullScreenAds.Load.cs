namespace quonda.sdk;

internal sealed partial class FullScreenAds
{
    private const float RetrySeconds = 1;

    /// <summary>How many loads each placement has begun, so that a retry can tell that its own is over.</summary>
    private readonly Dictionary<AdPlacementFull, int> _loads = [];

    /// <summary>A placement that is loading or loaded ignores the request, and its callback too.</summary>
    public void Load(string placement, AdCallBack? cb)
    {
        if (Find(placement, toShow: false) is not { } record)
        {
            cb?.Invoke(AD_State.AD_LOAD_FAIL);
            return;
        }

        if (record.isLoading || record.isloaded)
            return;

        _loads[record] = _loads.GetValueOrDefault(record) + 1;
        HasNewIds = false;

        // A load that still waits for its retry ends here, or frequent requests would keep the fallbacks from their turn.
        record.cbLoad.Queue(AD_State.AD_LOAD_FAIL);
        record.cbLoad = cb;
        record.Rewind();
        TryLoad(record);
    }

    public void TryLoad(AdPlacementFull record)
    {
        record.SelectId();
        if (record.adECPM.list.Count == 0 || record.countLoad >= adapter.toTryLoad || !CanLoad())
        {
            record.EndLoad(AD_State.AD_LOAD_FAIL);
        }
        else if (AcceptsId?.Invoke(record.CurrentId()) == false)
        {
            OnLoadFailed(record);
        }
        else
        {
            (record.isLoading, record.isloaded) = (true, false);
            Request(record.placement, record.CurrentId());
        }
    }

    private void OnLoaded(AdPlacementFull record)
    {
        HasNewIds = false;
        record.MarkLoaded();
        if (IsMediated)
            AdsProcessCB.Instance.Enqueue(() => record.EndLoad(AD_State.AD_LOAD_OK));
        else
            record.EndLoad(AD_State.AD_LOAD_OK);
    }

    private void OnLoadFailed(AdPlacementFull record)
    {
        record.isLoading = record.isloaded = false;
        if (!IsMediated && record.HasLowerId())
        {
            record.adECPM.idxCurrEcpm = HasNewIds ? 0 : record.adECPM.idxCurrEcpm + 1;
            HasNewIds = false;
            TryLoad(record);
            return;
        }

        int load = _loads.GetValueOrDefault(record);
        AdsProcessCB.Instance.Enqueue(Retry, RetrySeconds);

        void Retry()
        {
            if (load != _loads.GetValueOrDefault(record))
                return;
            record.countLoad++;
            TryLoad(record);
        }
    }
}
