namespace quonda.sdk;

/// <summary>
/// The state machine of one full-screen format on one adapter. Each placement goes from idle through loading and loaded to
/// showing, and back. What a network does differently is in the properties.
/// </summary>
internal sealed partial class FullScreenAds(AdsBase adapter, AdType type)
{
    /// <summary>Whether a request made now would ever be answered.</summary>
    public required Func<bool> CanLoad { get; init; }

    /// <summary>Asks the network for an ad, by placement and ad-unit id.</summary>
    public required Action<string, string> Request { get; init; }

    /// <summary>Asks the network to show; false when it refuses.</summary>
    public required Func<ShowOrder, bool> Present { get; init; }

    /// <summary>Tells the network to drop a placement's ad.</summary>
    public Action<string>? Discard { get; init; }

    /// <summary>An id that it rejects fails without being requested.</summary>
    public Predicate<string>? AcceptsId { get; init; }

    /// <summary>The network's own word on whether the ad of an id can still be shown.</summary>
    public Predicate<string>? IsReady { get; init; }

    /// <summary>The network mediates by itself: only the first id is asked for, and its result comes from the queue.</summary>
    public bool IsMediated { get; init; }

    /// <summary>The ad stops counting as loaded when its show is asked for, not when it ends.</summary>
    public bool IsSpentByShow { get; init; }

    /// <summary>The placement meant by notices that name none.</summary>
    public string? SolePlacement { get; init; }

    /// <summary>The ids changed under a running load, so its next failure starts again from the first id.</summary>
    public bool HasNewIds { get; set; }

    public AdType Type => type;

    public Dictionary<string, AdPlacementFull> Placements => type switch
    {
        AdType.AppOpen => adapter.dicPLOpenAd,
        AdType.NativeFull => adapter.dicPLNtFull,
        AdType.Rewarded => adapter.dicPLGift,
        _ => adapter.dicPLFull,
    };

    /// <summary>0 none, 1 loaded, 2 loaded from a high-priority id.</summary>
    public int LoadState(string placement) => LoadState(Find(placement, toShow: true));

    /// <summary>Drops a loaded ad, unless it is of high priority.</summary>
    public void Clear(string placement)
    {
        if (Find(placement, toShow: true) is not { } record || LoadState(record) != 1)
            return;
        Discard?.Invoke(record.placement);
        record.isloaded = record.isAdHigh = false;
    }

    public void Handle(NoticeKind kind, AdNotice notice)
    {
        string placement = SolePlacement ?? notice.Placement;
        var record = Placements.GetValueOrDefault(placement);
        switch (kind)
        {
            case NoticeKind.Loaded when record is not null:
                OnLoaded(record);
                break;
            case NoticeKind.LoadFail when record is not null:
                OnLoadFailed(record);
                break;
            case NoticeKind.Showed when record is not null:
                OnShowed(record);
                break;
            case NoticeKind.Reward when type == AdType.Rewarded:
                adapter.isRewardCom = true;
                break;
            case NoticeKind.ShowFail when IsOwnEnd(record, kind):
                EndShow(placement, AD_State.AD_SHOW_FAIL);
                break;
            case NoticeKind.Dismissed when IsOwnEnd(record, kind):
                EndShow(placement, AD_State.AD_CLOSE);
                break;
        }
    }

    private int LoadState(AdPlacementFull? record)
    {
        if (record is not { isloaded: true } || IsReady?.Invoke(record.CurrentId()) == false)
            return 0;
        bool ranked = type is AdType.Interstitial or AdType.Rewarded;
        return ranked && record.isAdHigh && record.IsAtHighPriority() ? 2 : 1;
    }

    private AdPlacementFull? Find(string placement, bool toShow) => type switch
    {
        AdType.AppOpen => adapter.getPlOpenAd(placement),
        AdType.NativeFull => adapter.getPlNtFull(placement, toShow),
        AdType.Rewarded => adapter.getPlGift(placement),
        _ => adapter.getPlFull(placement, toShow),
    };
}
