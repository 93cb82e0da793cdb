/// <summary>The pools that every billboard provider keeps, one for each size it has a template of.</summary>
public abstract class PooledAdCanvas : BaseAdCanvas
{
    /// <summary>
    /// Counts boards in use for one size; free boards do not count.
    /// </summary>
    private const int MostInUse = 15;

    public IReadOnlyDictionary<AdCanvasSize, Template<BaseAdCanvasObject>> AdsPrefabs { get; init; } =
        new Dictionary<AdCanvasSize, Template<BaseAdCanvasObject>>();

    public Dictionary<AdCanvasSize, List<BaseAdCanvasObject>> listAdsFree { get; } = [];

    public Dictionary<AdCanvasSize, List<BaseAdCanvasObject>> listAdsUse { get; } = [];

    public Camera? mainCamera { get; private set; }

    public override void onAwake()
    {
        // Both dictionaries get the same keys here, which lets getAdsWithType index the free list
        // once the size is found in the other. One inactive board per size is built ahead of the
        // first request.
        foreach (var (size, template) in AdsPrefabs)
        {
            var first = Build(template);
            first.Entity.Active = false;
            (listAdsFree[size], listAdsUse[size]) = ([first], []);
        }
    }

    public override void initClick(bool isClick) { }

    public override void onChangeCamera(Camera? camera) => mainCamera = camera;

    /// <summary>None: a provider has nothing to put on a board until its network's SDK is part of the build.</summary>
    public override BaseAdCanvasObject? genAd(
        AdCanvasSize type, Vector3 pos, bool isDisableObj, Vector3 forward, Entity? _target, int stateLookat, bool isFloowY) =>
        null;

    public Template<BaseAdCanvasObject>? getPrefab(AdCanvasSize type) => AdsPrefabs.GetValueOrDefault(type);

    public BaseAdCanvasObject? getAdsWithType(
        AdCanvasSize type, Vector3 pos, Vector3 forward, Entity? _target, int stateLookat, bool isFloowY)
    {
        // Returns null for a size without a template, and for a sixteenth board of one size in
        // use.
        if (!listAdsUse.TryGetValue(type, out var inUse) || inUse.Count >= MostInUse)
            return null;

        var free = listAdsFree[type];
        // Prefers a free board that has an ad, then any free board, and builds a new one when the
        // pool is empty.
        var board = free.Find(pooled => pooled.isLoaded()) ?? free.FirstOrDefault() ?? Build(AdsPrefabs[type]);
        free.Remove(board);
        inUse.Add(board);
        board.Entity.Position = pos;
        (board.target, board.pos, board.forward, board.stateLoockat) = (_target, pos, forward, stateLookat);
        board.Entity.Active = true;
        // Must follow the assignment of target, whose current height becomes the starting point.
        board.setFollowY(isFloowY, BaseAdCanvasObject.TargetsOwnHeight);
        board.enableMesh();
        return board;
    }

    public override void freeAd(BaseAdCanvasObject adrm)
    {
        // Removal doubles as the check that the board is in use, so freeing it twice cannot put it
        // in the free list twice. The lookup goes by adType, so a template must carry the size it
        // is filed under.
        if (!listAdsUse.TryGetValue(adrm.adType, out var inUse) || !inUse.Remove(adrm))
            return;
        listAdsFree[adrm.adType].Add(adrm);
        adrm.Entity.Active = false;
    }

    public override void freeAll()
    {
        foreach (var inUse in listAdsUse.Values)
        {
            // Runs backwards because freeAd removes the board from this same list.
            for (int i = inUse.Count - 1; i >= 0; i--)
                freeAd(inUse[i]);
        }
    }

    private BaseAdCanvasObject Build(Template<BaseAdCanvasObject> template)
    {
        var board = template.Create(Entity);
        // Records this provider as the owner, which AdCanvasHelper.FreeAd relies on to find the
        // way back.
        board.initAds(this, AdCanvasHelper.Instance?.textureDefault);
        return board;
    }
}
