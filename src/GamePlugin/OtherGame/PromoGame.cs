/*
 * Takes a tile from game to animation: intitGame sets the game, show starts loading its first
 * frame, and ShowFirst displays that and loads the rest. Once all frames are there, Animate cycles
 * through them. Release ends all this and empties the tile, and it runs before each new game or
 * show and on destruction. The frame array is shared with the game through ListTT, so the game
 * sees each frame as it arrives.
 */
namespace quonda.sdk;

/// <summary>A tile that shows a promoted game's icon, animated when it has several frames, and leads to the game.</summary>
public sealed class PromoGame : Component
{
    private const float FrameSeconds = 0.3f;
    private const float RestSeconds = 3.5f;

    // Replaced for every game, which is how a picture that arrives late knows that it is no longer wanted.
    private Sprite?[] _frames = [];
    private Job? _animation;
    private int idxImg;
    /// <summary>
    /// True once all of several frames are loaded. It stays false for a game with one frame, as
    /// TakeFrame is then never called.
    /// </summary>
    private bool isani;
    /// <summary>
    /// True while a first frame is on display, which implies that gameOb is set; OnShow relies on
    /// that.
    /// </summary>
    private bool isLoadOk;

    public PromoGameOb? gameOb { get; private set; }

    public required UiButton uiBt { get; set; }

    public required UiImage uiImg { get; set; }

    public Sprite? spDefault { get; set; }

    public void intitGame(UiButton button, UiImage image, PromoGameOb? game)
    {
        (uiBt, uiImg) = (button, image);
        intitGame(game);
    }

    public void intitGame(PromoGameOb? game)
    {
        // Must come before gameOb changes, because it takes the frames back from the old game.
        Release();
        gameOb = game;
        // Tiles are reused, and without this a click would be handled once for each game set so
        // far.
        uiBt.ClearHandlers();
        uiBt.Clicked += onclickOtherGame;
    }

    /// <param name="sprite">The first frame; without it the default picture shows until that has been downloaded.</param>
    public void show(Sprite? sprite)
    {
        if (gameOb is not { listImgs.Count: > 0 } game)
            return;

        Release();
        game.ListTT = _frames = new Sprite?[game.listImgs.Count];
        if (sprite is not null)
        {
            ShowFirst(game, sprite);
            return;
        }

        uiImg.Sprite = spDefault;
        Load(game, 0, first => ShowFirst(game, first));
    }

    public void onclickOtherGame()
    {
        if (gameOb is null)
            return;
        FIRhelper.Instance?.onClickPromoGame(gameOb);
        SDKManager.Instance.onClickAd();
    }

    protected override void OnShow()
    {
        if (isLoadOk)
            Promotion.ReportImpression(gameOb!);
        if (isani)
            _animation = Run(Animate());
    }

    protected override void OnDestroy() => Release();

    private void Release()
    {
        _animation?.Stop();
        // Another tile may have shown the same game since; the game then holds that tile's array,
        // which must stay.
        if (ReferenceEquals(gameOb?.ListTT, _frames))
            gameOb!.ListTT = [];
        (_frames, idxImg, isani, isLoadOk) = ([], 0, false, false);
    }

    private void Load(PromoGameOb game, int index, Action<Sprite> arrived)
    {
        var wanted = _frames;
        Promotion.LoadIcon(game.getImg(index), frame =>
        {
            if (wanted == _frames)
                arrived(frame);
        });
    }

    private void ShowFirst(PromoGameOb game, Sprite first)
    {
        uiImg.Sprite = _frames[0] = first;
        // Set before the entity is made active, so that an OnShow that follows from it reports the
        // impression.
        isLoadOk = true;
        if (IsLive)
            Promotion.ReportImpression(game);
        Entity.Active = true;
        foreach (int index in Enumerable.Range(1, _frames.Length - 1))
            Load(game, index, frame => TakeFrame(index, frame));
    }

    private void TakeFrame(int index, Sprite frame)
    {
        _frames[index] = frame;
        // Frames may arrive in any order, and the last one missing starts the animation.
        isani = Array.TrueForAll(_frames, loaded => loaded is not null);
        if (isani && IsLive)
            _animation = Run(Animate());
    }

    private IEnumerable<Wait> Animate()
    {
        while (true)
        {
            uiImg.Sprite = _frames[idxImg];
            yield return Wait.Seconds(FrameSeconds);
            idxImg = (idxImg + 1) % _frames.Length;
            // With three frames, the index returns to 0 after the third, which stays on display
            // for 0.3 + 3.5 = 3.8 seconds in all.
            if (idxImg == 0)
                yield return Wait.Seconds(RestSeconds);
        }
    }
}
