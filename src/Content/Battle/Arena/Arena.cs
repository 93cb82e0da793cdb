using ZVK;
using static Muster.Content.ArenaPlan;

namespace Muster.Content;

/// <summary>The template of the arena that ends every level.</summary>
public static class Arena
{
    // Both grids fill the picture between the battle screen's controls and its health bars. In the fight the controls
    // have gone, and the view keeps the corners of the nearest row clear of the sides and of the banner's strip.
    private static readonly Vector3 PreparingView = new(0, 32, -11);
    private static readonly Vector3 FightingView = new(0, 34, -10);

    // Round the enemy's half, so that the aircraft hides none of the player's units and never leaves the picture.
    private static readonly Vector3[] Patrol = [new(-6, 10, 16), new(-6, 10, 20), new(6, 10, 20), new(6, 10, 16)];

    // The carrier's course is fixed in its parent's space; this brings it out from behind the health bars.
    private static readonly Vector3 SupplyLane = new(0, 0, -11);

    private static readonly Mesh Chalk = Mesh.Build(b => b.Glowing().Turned(-90, 0, 0).Floor(1.8f, 1, Rgba.White));
    private static readonly Template<Tiled> Tile = new("Tile", BuildTile);

    public static Template<BattleController> Template(LevelDataSO enemyGrids) => new("Arena", root => Build(root, enemyGrids));

    private static BattleController Build(Entity root, LevelDataSO enemyGrids)
    {
        root.Add(new Model(ArenaFloor.Mesh));
        root.Add(new Model(ArenaWalls.Mesh));
        var grids = root.AddChild("Grids")
            .Add(new GridManager { width = Columns, height = Rows, sizeTile = TileSize, tiled = Tile });
        Entity[] waypoints = [.. Patrol.Select(point => root.AddChild("Waypoint", point))];
        var battle = root.Add(new BattleController
        {
            gridManager = grids,
            cameraPos = root.AddChild("PreparingView", PreparingView),
            cameraPos2 = root.AddChild("FightingView", FightingView),
            allyAnchor = root.AddChild("AllyGrid", new Vector3(0, 0, AllyRow)),
            enemyAnchor = root.AddChild("EnemyGrid", new Vector3(0, 0, EnemyRow)),
            supplyCoin = SupplyCarrier.Build(root.AddChild("SupplyLane", SupplyLane).AddChild("SupplyCarrier")),
            airSupport = SupportAircraft.Build(root.AddChild("Aircraft"), waypoints),
            respawnFX = Fx.Respawn.AddUnder(root),
            levelData = enemyGrids,
            allyContainer = BattleUnits.Allies,
            enemyContainer = BattleUnits.Enemies,
            specialContainer = BattleUnits.Support,
        });

        root.Add(new GridMagnifier(battle));

        // Wide and tall, so that no runner gets past it in a jump or along the edge.
        var finish = root.AddChild("BattleTrigger", new Vector3(0, 11, 1));
        finish.Add(new BoxVolume { Size = new Vector3(4 * HalfWidth, 24, 2), Senses = GameLayers.Runner });
        finish.Add(new BattleTrigger { battleController = battle });
        return battle;
    }

    private static Tiled BuildTile(Entity tile)
    {
        return tile.Add(new Tiled
        {
            coll = tile.Add(new BoxVolume { Layer = GameLayers.Tile }),
            borders = [Border("L", 0), Border("R", 0), Border("T", 90), Border("B", 90)],
        });

        Model Border(string name, float yaw) =>
            new Entity(name, tile) { LocalEuler = new Vector3(90, yaw, 0) }.Add(new Model(Chalk));
    }
}
