/*
 * Keeps ground, sights and scattered props in step with the level on show. Build ties one instance
 * to the environment controller, whose Displayed event calls Dress with a theme index. Dress makes
 * a fresh survey of the shown level and one planter over it, clears old plantings, places the
 * sights, then sows the tiles and last the open country. All of them claim room in that one
 * survey, so whatever is planted earlier keeps the space.
 */
using ZVK;

namespace Muster.Content;

/// <summary>
/// Dresses the land for each level: the tiles that were laid, and the open country where there are none, which is behind the
/// arena, outside a turn, and all along a backward level.
/// </summary>
public sealed class Landscape
{
    private const float Parcel = 50;
    private const float Outskirts = 150;
    private const float BackwardSightSpacing = 45;

    private readonly LevelController _level;
    private readonly EnvironmentPooling _pool;
    private readonly Entity[] _grounds;
    private readonly Plot _country;

    private Landscape(Entity root, LevelController level)
    {
        _level = level;
        _pool = root.AddChild("Tiles").Add(new EnvironmentPooling { environmentPrefabs = SideTile.Templates });
        // Dress uses one index for these and for Theme.All, so both must keep the same order.
        _grounds = [.. Theme.All.Select(theme => AddGround(root, theme))];
        _country = root.AddChild("Country").Add<Plot>();
    }

    public static void Build(Entity root, LevelController level)
    {
        var landscape = new Landscape(root, level);
        var controller = root.Add(new EnvironmentController
        {
            environmentPooling = landscape._pool,
            fogColors = [.. Theme.All.Select(theme => theme.Air.Fog)],
            skyBoxs = [.. Theme.All.Select(theme => theme.Air)],
            plane = landscape._grounds[0],
        });
        controller.Displayed += landscape.Dress;
    }

    private static Entity AddGround(Entity root, Theme theme)
    {
        var ground = root.AddChild("Ground", new Vector3(0, Road.Ground, 0));
        ground.Active = false;
        return ground.Add(new Terrain(theme.Ground)).Entity;
    }

    private void Dress(int theme)
    {
        // The first ground is the controller's plane.
        for (int i = 1; i < _grounds.Length; i++)
            _grounds[i].Active = i == theme;

        var survey = new Survey(_level.Entity);
        var planter = new Planter(Theme.All[theme], survey);
        // Only tiles shown now are cleared and planted; a hidden one keeps its old props until a
        // later call finds it shown.
        var tiles = _pool.Entity.FindAll<SideTile>(shownOnly: true);
        _country.Plantings.Clear();
        tiles.ForEach(tile => tile.Clear());

        PlaceArenaSights(planter);
        if (GameManager.IsBackward)
            PlaceBackwardSights(planter);
        tiles.ForEach(tile => tile.PlaceSight(planter));
        tiles.ForEach(tile => tile.Sow(planter));
        SowCountry(planter, survey.Bounds, tiles.ConvertAll(tile => tile.Area));
    }

    private void PlaceArenaSights(Planter planter)
    {
        var arena = _level.currentBattleController.Entity;
        var gate = arena.ToWorld(new Vector3(0, 0, ArenaPlan.Length));
        // Consecutive indices give the two sides different sights; the planter wraps them to the
        // number the theme has.
        int first = Dice.Cosmetic.Between(0, 100);
        foreach (int side in (int[])[-1, 1])
            planter.PlaceSight(_country, first++, gate + arena.Right * side * ArenaPlan.HalfWidth, arena.Forward, arena.Forward);
    }

    private void PlaceBackwardSights(Planter planter)
    {
        // Starting 90 along z lets a first road at the origin pass the spacing test of 45 at once.
        var (count, last) = (0, new Vector3(0, 0, 2 * BackwardSightSpacing));
        foreach (var road in _level.Entity.FindAll<Model>().Select(model => model.Entity).Where(entity => entity.Name == "Road"))
        {
            if (Vector3.Distance(road.Position, last) < BackwardSightSpacing)
                continue;

            // The camera looks back along the road.
            last = road.Position;
            // Both uses of count see the value before the increment, so sight 0 goes right, sight
            // 1 left, and so on.
            planter.PlaceSight(_country, count, last, count++ % 2 == 0 ? road.Right : -road.Right, -road.Forward);
        }
    }

    private void SowCountry(Planter planter, Rect level, List<Rect> tiled)
    {
        Predicate<Vector2> isTiled = spot => tiled.Exists(area => area.Contains(spot));
        // Parcels start 150 outside the level and the last may overshoot: a level 120 wide gets 9
        // columns, from -150 to 300. The planter skips a stratum for a whole parcel that lies
        // beyond its MostGap, which larger parcels would allow less often.
        for (float x = level.X - Outskirts; x < level.Max.X + Outskirts; x += Parcel)
        {
            for (float y = level.Y - Outskirts; y < level.Max.Y + Outskirts; y += Parcel)
                planter.Sow(_country, new Rect(x, y, Parcel, Parcel), Dice.Cosmetic, isTiled);
        }
    }
}
