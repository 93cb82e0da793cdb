/*
 * Tracks each native ad from spare, to in use, to given back, and decides when it is destroyed.
 * Show gives a widget a spare, or lends it an earlier ad and starts a load. Hand ties an ad to a
 * widget and Release unties it, then trims the ads given back. Both set _held and the widget's
 * adNative together, so a change of holder should go through them.
 */
namespace quonda.sdk;

/// <summary>AdMob's native ads: spares that were loaded ahead, ads that widgets hold, and a few that were given back.</summary>
internal sealed partial class NativeAdPool(AdsBase adapter)
{
    private const int MostKeptFree = 3;
    public const string SpareSuffix = "_more";
    private const string DefaultSpares = AdsBase.PLNtDefault + SpareSuffix;

    private readonly Dictionary<string, AdsNativeMemAdmob> dicMemNew = [];
    private readonly List<AdsNativeAdmob> listAdNativeUse = [];
    private readonly List<AdsNativeAdmob> listAdNativeFree = [];

    /// <summary>Who holds which ad. Two widgets may share one, and it outlives both.</summary>
    private readonly Dictionary<AdsNativeObject, AdsNativeAdmob> _held = [];

    public void Show(string placement, AdsNativeObject? widget, bool isRefresh, AdCallBack? cb)
    {
        if (widget is not { IsDestroyed: false })
        {
            cb?.Invoke(AD_State.AD_LOAD_FAIL);
            return;
        }

        if (TakeSpare(placement) is { } spare)
        {
            Hand(spare, widget);
            widget.pushNativeToWidget(placement, spare.nativeAd, cb);
            return;
        }

        // A refresh keeps the widget visible while it waits; a first show hides it.
        widget.Entity.Active = isRefresh;
        // Ads given back are lent before ads in use, so sharing starts only when none was given
        // back. cb hears AD_LOAD_FROM_EXIST here and may be called again when the load below ends.
        if (!isRefresh && (listAdNativeFree.FirstOrDefault() ?? listAdNativeUse.FirstOrDefault()) is { } earlier)
        {
            Hand(earlier, widget);
            cb?.Invoke(AD_State.AD_LOAD_FROM_EXIST);
        }

        Load(placement, widget, cb);
    }

    public AdsNativeAdmob? TakeSpare(string placement)
    {
        // The placement's own spares go first: "list" is looked up as "list", then "list_more",
        // then the default spares and last the default placement.
        foreach (string name in (string[])[placement, placement + SpareSuffix, DefaultSpares, AdsBase.PLNtDefault])
        {
            if (dicMemNew.GetValueOrDefault(name)?.listAdNativeNew is not [var oldest, ..] spares)
                continue;
            spares.RemoveAt(0);
            return oldest;
        }

        return null;
    }

    /// <summary>A load that the widget still waits for becomes a spare.</summary>
    public void Free(AdsNativeObject? widget)
    {
        if (widget is null)
            return;
        Release(widget);
        // The loader keeps running; without its entry, the ad it brings is stored as a spare.
        if (LoaderAwaitedBy(widget) is { } loader)
            dicAdsNative.Remove(loader);
    }

    public void FreeAll()
    {
        // Nothing is destroyed or trimmed here, and _held stays as it is, so widgets keep their
        // ads until a later Release.
        listAdNativeFree.AddRange(listAdNativeUse);
        listAdNativeUse.Clear();
        dicAdsNative.Clear();
    }

    private void Hand(AdsNativeAdmob native, AdsNativeObject widget)
    {
        // Has to come before Release, whose trimming could otherwise destroy this very ad while it
        // is in the free list with no holder.
        listAdNativeFree.Remove(native);
        if (!listAdNativeUse.Contains(native))
            listAdNativeUse.Add(native);
        // Skipped when the widget already holds this ad, which would otherwise be moved to the
        // free list while in use.
        if (_held.GetValueOrDefault(widget) != native)
            Release(widget);
        widget.adNative = _held[widget] = native;
    }

    private void Release(AdsNativeObject widget)
    {
        if (!_held.Remove(widget, out var native))
            return;

        widget.adNative = null;
        // An ad shared by two widgets stays in use until the second lets go. After FreeAll it is
        // no longer in the use list, so Remove gives false and it is not added to the free list
        // twice.
        if (!_held.ContainsValue(native) && listAdNativeUse.Remove(native))
            listAdNativeFree.Add(native);
        // Destroys the earliest ads without a holder until three are left: of four such ads, the
        // first goes. Held ads are passed over, so the list can stay longer than three.
        while (listAdNativeFree.Count > MostKeptFree && listAdNativeFree.Find(free => !_held.ContainsValue(free)) is { } oldest)
        {
            listAdNativeFree.Remove(oldest);
            oldest.nativeAd?.Destroy();
        }
    }
}

/// <summary>The spares of one placement, oldest first.</summary>
internal sealed class AdsNativeMemAdmob
{
    public readonly List<AdsNativeAdmob> listAdNativeNew = [];
}

/// <summary>A widget that waits for a load.</summary>
internal sealed record Object4LoadNative(AdsNativeObject adNative, AdCallBack? cbLoad);
