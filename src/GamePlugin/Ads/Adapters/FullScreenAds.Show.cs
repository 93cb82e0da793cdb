namespace quonda.sdk;

internal sealed partial class FullScreenAds
{
    /// <summary>The shows that run, each with whether the network has put it on screen yet.</summary>
    private readonly Dictionary<AdPlacementFull, bool> _showing = [];

    /// <summary>
    /// False, with no callback, when there is no ad, its show is already running or the network refuses at once.
    /// After true the callback gets exactly one ending.
    /// </summary>
    public bool Show(ShowOrder order, AdCallBack? cb)
    {
        var record = Find(order.Placement, toShow: true);
        if (IsBusy(record))
            return false;

        NoteStart(order.IsSecond);
        if (record is null || LoadState(record) == 0)
            return false;

        order = order with { Placement = record.placement, AdsId = record.CurrentId() };
        _showing[record] = false;
        (record.cbShow, record.countLoad) = (cb, 0);
        if (IsSpentByShow)
            record.isloaded = false;

        if (order.Wait > 0)
        {
            PresentLater(order);
            return true;
        }

        if (Present(order))
            return true;
        record.cbShow = null;
        EndShow(order.Placement, AD_State.AD_SHOW_FAIL);
        return false;
    }

    /// <summary>
    /// The orchestrator has stopped waiting for the shows that run, whose ends a network can lose. Each counts as over: its
    /// placement may load and show again, and its end, should it still come, reaches no caller.
    /// </summary>
    public void ForgetShows()
    {
        foreach (var record in _showing.Keys.ToList())
        {
            record.cbShow = null;
            EndShow(record.placement, AD_State.AD_CLOSE);
        }
    }

    // Videos share one reward flag, so only one may run, whatever its placement.
    private bool IsBusy(AdPlacementFull? record) =>
        type == AdType.Rewarded ? _showing.Count > 0 : record is not null && _showing.ContainsKey(record);

    private void OnShowed(AdPlacementFull record)
    {
        if (!_showing.ContainsKey(record))
            return;
        _showing[record] = true;
        record.cbShow.Queue(AD_State.AD_SHOW);
    }

    /// <summary>
    /// An end for a placement that shows nothing, or a dismissal of a show that has not appeared yet, comes late from a
    /// forgotten show, and changes nothing. A placement of another name was never shown here, and is only reloaded.
    /// </summary>
    private bool IsOwnEnd(AdPlacementFull? record, NoticeKind kind) =>
        record is null || (_showing.TryGetValue(record, out bool hasAppeared) && (hasAppeared || kind == NoticeKind.ShowFail));

    private void PresentLater(ShowOrder order)
    {
        var overlay = type == AdType.AppOpen ? SDKManager.Instance : null;
        overlay?.showWait4ShowFull();
        AdsProcessCB.Instance.Enqueue(PresentNow, order.Wait);

        void PresentNow()
        {
            if (!Present(order))
                EndShow(order.Placement, AD_State.AD_SHOW_FAIL);
            overlay?.closeWaitShowFull();
        }
    }

    private void EndShow(string placement, AD_State ending)
    {
        bool isVideo = type == AdType.Rewarded;
        if (Placements.TryGetValue(placement, out var record))
        {
            _showing.Remove(record);
            (record.isLoading, record.isloaded, record.countLoad) = (false, false, 0);
            adapter.advhelper.onCloseFullGift(!isVideo);
            bool earned = ending == AD_State.AD_CLOSE && adapter.isRewardCom;
            if (isVideo)
                record.cbShow.Queue(earned ? AD_State.AD_REWARD_OK : AD_State.AD_REWARD_FAIL);
            record.cbShow.Queue(ending);
            record.cbShow = null;
        }

        if (isVideo)
        {
            adapter.isRewardCom = false;
            adapter.onGiftClose(placement);
        }
        else
        {
            adapter.onFullClose(placement);
        }
    }

    private void NoteStart(bool isSecond)
    {
        switch (type)
        {
            case AdType.AppOpen:
                adapter.isOpenAd2 = isSecond;
                break;
            case AdType.NativeFull:
                adapter.isFullNt2 = isSecond;
                break;
            case AdType.Rewarded:
                adapter.isRewardCom = false;
                break;
            default:
                adapter.isFull2 = isSecond;
                break;
        }
    }
}
