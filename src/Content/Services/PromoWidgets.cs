/*
 * Builds two ways to show tiles for other games: a single button with a ready tile, and a row that
 * makes its tiles from a template. Both use Tile for the look and the PromoGame component. In
 * each, the component in charge sits on an outer box that stays active, while the visible part
 * inside it starts hidden.
 */
using quonda.sdk;

namespace Muster.Content;

/// <summary>The tiles that lead to the makers' other games. They stay hidden until remote configuration names some.</summary>
public static class PromoWidgets
{
    private const float RowTile = 190;

    // Stands in for a game whose own icon has not arrived.
    private static Sprite DefaultIcon => Catalog.Sprite("Icons/gamepad");

    public static WrapperBtOtherGame PromoButton(this Entity screen, float x, float y)
    {
        var place = screen.AddBox("PromoButton", x, y, 160, 166);
        // Only the tile is hidden, not the box around it, so the wrapper on that box stays on an
        // active entity and holds the tile to show.
        var tile = Tile(place.AddFill("Tile")).Hidden();
        tile.Entity.Label("MORE", 0, -64, 170, 38);
        tile.Entity.Add<PopIn>();
        return place.Add(new WrapperBtOtherGame { gameOther = tile });
    }

    public static ListOtherGame PromoRow(this Entity screen, float x, float y)
    {
        var place = screen.AddBox("PromoRow", x, y, 760, 330);
        var row = place.Panel(0, 0, 760, 330);
        row.Active = false;
        row.Label("MORE GAMES", 0, 124, 500, 54);
        var tiles = row.AddBox("Tiles", 0, -18, 680, RowTile);
        // Tiles of 190 at a pitch of 216 leave gaps of 26. Three take 190 + 2 * 216 = 622 of the
        // box's 680, and a fourth would not fit.
        tiles.Add(new UiLayout { Pitch = new Vector2(RowTile + 26, RowTile) });
        return place.Add(new ListOtherGame
        {
            obList = row,
            TileParent = tiles,
            obPref = new Template<PromoGame>(
                "Tile", tile => Tile(UiBox.On(tile, Anchors.Center, extent: new Vector2(RowTile)).Entity)),
            spGameDef = DefaultIcon,
        });
    }

    private static PromoGame Tile(Entity tile)
    {
        tile.Add(new UiImage { Sprite = UiPalette.Painted("button", Paint.Orange) });
        var frame = tile.AddBox("Frame", 0, 5, -26, -32, Anchors.Fill);
        var picture = frame.AddFill("Picture", 6).Add(new UiImage { Sprite = DefaultIcon, Fit = ImageFit.Contain });
        return tile.Add(new PromoGame { uiBt = tile.Add<UiButton>(), uiImg = picture, spDefault = DefaultIcon });
    }
}
