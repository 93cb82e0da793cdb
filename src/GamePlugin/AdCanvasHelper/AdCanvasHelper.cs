/*
 * Routes billboard requests to the providers and returns freed boards to the one that owns them.
 * LoadSettings builds the provider rotation and the video pattern from preferences; GenAd then
 * walks the rotation, picks a size for each provider and stops at the first board it gets. The
 * places in both lists are kept between calls, so successive requests carry on where the last one
 * ended.
 */
using quonda.sdk;

/// <summary>
/// Hands out billboards from its providers in turn. This game places none; the kit offers them to games that do.
/// </summary>
public sealed partial class AdCanvasHelper : AdSurfaceManager<AdCanvasHelper, BaseAdCanvas>
{
    private const int VideoMark = 1;

    private readonly List<int> listVideo = [];
    private int idxListUse;
    private int idxVideo;
    private bool isDeviceStrong;

    public Camera? mainCam { get; private set; }

    public bool useMyDefault { get; init; } = true;

    /// <summary>A bit for each network whose billboards may be tapped.</summary>
    internal static int ClickMask => Host.Prefs.GetInt("cf_adcanvas_click", 255);

    /// <summary>
    /// Read on each request as well as when the rotation is built. Switching it off stops GenAd at
    /// once, but a rotation built while it was off stays empty until it is rebuilt.
    /// </summary>
    private static bool IsEnabled => Host.Prefs.GetInt("cf_adcanvas_enable", 1) == 1;

    /// <summary>None when no provider has one. The provider of the kind <paramref name="typeExcluse"/> is passed over.</summary>
    public static BaseAdCanvasObject? GenAd(
        AdCanvasSize type,
        Vector3 pos,
        bool isDisableObj = false,
        Vector3 forward = default,
        Entity? _target = null,
        int stateLookat = 0,
        bool isFloowY = false,
        int typeExcluse = -1)
    {
        if (Instance is not { ListTypeAdUse.Count: > 0 } manager || !IsEnabled)
            return null;

        // Takes at most as many turns as there are providers, whatever the rotation's length. A
        // passed-over kind uses up its turn.
        for (int left = manager.listAdUse.Count; left > 0; left--)
        {
            var provider = manager.TakeTurn(ref manager.idxListUse);
            if (provider.Kind == typeExcluse)
                continue;
            var size = manager.SizeFor(provider, type);
            if (provider.genAd(size, pos, isDisableObj, forward, _target, stateLookat, isFloowY) is { } board)
                return board;
        }

        return null;
    }

    public static void FreeAd(BaseAdCanvasObject adrm)
    {
        // The board's owner finds the pool it goes back to; a board without an owner is ignored.
        if (adrm.adCanvasHelper is { } owner)
            Instance?.listAdUse.GetValueOrDefault(owner.Kind)?.freeAd(adrm);
    }

    public static void FreeAll() => Instance?.ForEachProvider(provider => provider.freeAll());

    public static void InitClick(bool isClick, float lenghtRay, string nameUiIgnore) =>
        Instance?.ForEachProvider(provider => provider.initClick(isClick && ClickMask > 0));

    public static void OnChangeCamera(Camera? camera)
    {
        Instance?.mainCam = camera;
        Instance?.ForEachProvider(provider => provider.onChangeCamera(camera));
    }

    public void initListAdcanvas(string list) => BuildRotation(list, IsEnabled);

    public void initListVideo(string pattern)
    {
        listVideo.Clear();
        listVideo.AddRange(Numbers(pattern));
    }

    protected override void LoadSettings()
    {
        // The rotation keeps kinds found in listAdUse, which is filled at creation, before this
        // runs.
        initListAdcanvas(Host.Prefs.GetString("cf_list_adcanvas", "0,1,0"));
        isDeviceStrong = SdkUtil.isDevicesStrong();
        initListVideo(Host.Prefs.GetString("cf_adcanvas_video", "3,0,1"));
    }

    private AdCanvasSize SizeFor(BaseAdCanvas provider, AdCanvasSize asked)
    {
        // The pattern below moves on just for requests that pass this test, so other sizes,
        // Bidstack and weaker devices do not use up its entries. With the pattern 3,0,1, the third
        // qualifying request becomes a video and the first two keep the asked size.
        bool mayBeVideo = asked == AdCanvasSize.Size6x5 && provider.TypeAdCanvas != AdCanvasType.Bidstack && isDeviceStrong;
        return mayBeVideo && listVideo.Count > 0 && Cycle(listVideo, ref idxVideo) == VideoMark
            ? AdCanvasSize.Size4x3Video
            : asked;
    }
}
