/// <summary>
/// Keeps groups of ad-unit ids for the Google kind and sends its taps to the shared handling under
/// bit 16. The helper that woke last is reachable through Instance.
/// </summary>
public sealed record GooglePlacementId(List<string> ids)
{
    public int idxCurr { get; set; }
}

public sealed class GoogleHelper : TappableAdCanvas
{
    static GoogleHelper() => Statics.OnReset(() => Instance = null);

    public GoogleHelper() => TypeAdCanvas = AdCanvasType.Google;

    public static GoogleHelper? Instance { get; private set; }

    public List<GooglePlacementId> listIds { get; private set; } = [];

    public override void onAwake()
    {
        Instance = this;
        base.onAwake();
    }

    /// <summary>
    /// A stored "a;b#c" gives two groups, a with b and then c; an empty string gives none.
    /// </summary>
    public override void onStart() => initListIds(Host.Prefs.GetString("mem_list_immirsive"));

    /// <summary>From groups joined by "#", each of ad-unit ids joined by ";".</summary>
    public void initListIds(string slist) =>
        listIds = [.. slist.Split('#', StringSplitOptions.RemoveEmptyEntries)
            .Select(group => new GooglePlacementId([.. group.Split(';')]))];

    public void onclickGoogle() => TakeTap("Google", allowingBit: 16);

    protected override void OnDestroy()
    {
        // A helper that has been replaced leaves the newer one in place.
        if (Instance == this)
            Instance = null;
    }
}
