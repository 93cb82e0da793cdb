/*
 * Creates its tiles once, in OnCreate, and fills them with games from FIRhelper on start and at
 * each later show. Tiles left without a game are hidden, and so is the whole row when there are
 * none.
 */
namespace quonda.sdk;

/// <summary>A row of promotion tiles, filled anew each time it is shown.</summary>
public sealed class ListOtherGame : Component
{
    private static readonly Anchors PictureArea = new(new Vector2(0.06875f, 0.09375001f), new Vector2(0.9312501f, 0.9312501f));

    /// <summary>
    /// Keeps an OnShow that comes before OnStart from filling the tiles, so the first filling is
    /// OnStart's.
    /// </summary>
    private bool isStart;

    /// <summary>The row, hidden while there is no game.</summary>
    public required Entity obList { get; init; }

    public required Entity TileParent { get; init; }

    public required Template<PromoGame> obPref { get; init; }

    public Sprite? spGameDef { get; init; }

    public int numOfItem { get; init; } = 3;

    public List<PromoGame> listGames { get; } = [];

    public void showListOther()
    {
        var games = FIRhelper.Instance?.getListGamePromo(numOfItem) ?? [];
        foreach (var (index, tile) in listGames.Index())
        {
            // The game must be set first, since both the visibility and show depend on it. With
            // two games and three tiles, the third gets null and is hidden.
            tile.intitGame(games.ElementAtOrDefault(index));
            tile.Entity.Active = tile.gameOb is not null;
            tile.show(null);
        }

        obList.Active = games.Count > 0;
    }

    protected override void OnCreate()
    {
        for (int i = 0; i < numOfItem; i++)
        {
            var tile = obPref.Create(TileParent);
            UiBox.On(tile.Entity.Children[0], PictureArea);
            tile.uiImg.Sprite = spGameDef;
            listGames.Add(tile);
        }
    }

    protected override void OnStart()
    {
        isStart = true;
        showListOther();
    }

    protected override void OnShow()
    {
        if (isStart)
            showListOther();
    }
}
