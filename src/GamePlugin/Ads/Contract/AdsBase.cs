/*
 * Holds what the adapters of all networks share: the ad unit ids in force, the load times and the
 * names and flags of running shows. OnCreate fills the ids from the built-in fields and from saved
 * preferences, then hands over to the adapter's AdsAwake. The setters change an id and save it, so
 * that it is in force again at the next creation. After a full-screen ad closes, onFullClose and
 * onGiftClose can queue the next load through the orchestrator.
 */
namespace quonda.sdk;

/// <summary>The adapter of one ad network, as the orchestrator drives it. This file holds its ids and its state.</summary>
public abstract partial class AdsBase : Component
{
    private const int ShortestId = 4;

    public AdsHelper advhelper = null!;

    /// <summary>How often a load may fail on a waterfall's last id before it gives up.</summary>
    public int toTryLoad = 1;

    /// <summary>One of <see cref="AdNetworkId"/>.</summary>
    public int adsType;

    /// <summary>
    /// Built-in defaults, which OnCreate copies into the ids in force; they must hold their values
    /// before it runs.
    /// </summary>
    public string android_app_id = "";
    public string android_bn_id = "";
    public string android_bncl_id = "";
    public string android_native_id = "";
    public string android_native_full_id = "";
    public string android_full_id = "";
    public string android_gift_id = "";

    public string ios_app_id = "";
    public string ios_bn_id = "";
    public string ios_bncl_id = "";
    public string ios_native_id = "";
    public string ios_native_full_id = "";
    public string ios_full_id = "";
    public string ios_gift_id = "";

    // The ids in force.
    public string appId = "";
    public string bannerId = "";
    public string bannerCollapseId = "";
    public string nativeId = "";
    public string nativeFullId = "";
    public string fullId = "";
    public string giftId = "";

    public long timeLoadBN;
    public long timeLoadBNCollaspe;
    public long timeLoadBNRect;
    public int bnWidth;
    public int bnClWidth;
    public float bnRectWidth;
    public bool bnIsCl;
    public string bnPlCurrShow = "";
    public string clPlCurrShow = "";
    public string rectPlCurrShow = "";

    // The running show of that format is a second interstitial.
    public bool isOpenAd2;
    public bool isFullNt2;
    public bool isFull2;

    public long timeLoadFull;
    public long timeLoadGift;
    public int tLoadGiftErr = 15;

    /// <summary>The running video has earned its reward.</summary>
    public bool isRewardCom;

    /// <summary>Only an enabled adapter enters the rotations.</summary>
    public bool isEnable { get; set; }

    public string? fullAdNetwork { get; set; }

    public string? giftAdNetwork { get; set; }

    public int adsFullSubType { get; set; }

    public void setBannerId(string? adid) => SetId("bn", adid, ref bannerId);

    public void setFullId(string? adid) => SetId("full", adid, ref fullId);

    public void setGiftId(string? adid) => SetId("gift", adid, ref giftId);

    public string getFullId() => fullId;

    public string getGiftId() => giftId;

    /// <summary>
    /// The switch is checked at the close, but the level is read only when the queued load runs, so
    /// a level change in between counts.
    /// </summary>
    public void onFullClose(string placement)
    {
        if (advhelper.isFullLoadWhenClose)
            Reload(() => advhelper.loadFull4ThisTurn(placement, false, advhelper.levelCurr4Full, 0, false, null));
    }

    public void onGiftClose(string placement)
    {
        if (advhelper.isGiftLoadWhenClose)
            Reload(() => advhelper.loadGift4ThisTurn(placement, advhelper.levelCurr4Gift, null));
    }

    /// <summary>
    /// Sealed, so that an adapter cannot skip these steps; its own set-up belongs in AdsAwake. The
    /// type number must be set beforehand, because the preference keys contain it.
    /// </summary>
    protected sealed override void OnCreate()
    {
        appId = android_app_id;
        // A saved id wins over the built-in one. Only the banner, interstitial and gift ids are
        // ever saved.
        bannerId = Host.Prefs.GetString(IdKey("bn"), android_bn_id);
        (bannerCollapseId, nativeId, nativeFullId) = (android_bncl_id, android_native_id, android_native_full_id);
        fullId = Host.Prefs.GetString(IdKey("full"), android_full_id);
        giftId = Host.Prefs.GetString(IdKey("gift"), android_gift_id);
        isEnable = false;
        adsFullSubType = adsType;
        // Comes last, so that the adapter finds its ids ready and can override isEnable and
        // adsFullSubType, which were just reset.
        AdsAwake();
    }

    private static void Reload(Action load) => AdsProcessCB.Instance.Enqueue(load, time: 2);

    /// <summary>
    /// Type 6 with "full" gives "mem_df6_full_id". Changing this form would orphan ids already
    /// saved on devices.
    /// </summary>
    private string IdKey(string format) => FormattableString.Invariant($"mem_df{adsType}_{format}_id");

    /// <summary>
    /// Null or an id under four characters changes neither the field nor the saved value.
    /// </summary>
    private void SetId(string format, string? adid, ref string id)
    {
        if (adid is not { Length: >= ShortestId })
            return;
        id = adid;
        Host.Prefs.SetString(IdKey(format), adid);
    }
}
