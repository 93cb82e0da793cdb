/*
 * Builds the treasure hunt: island, player, interface, camera and board, joined at the end by
 * FindTreasureAdventure. The player comes before the interface, which listens to its health, and
 * both exist before the adventure is added. Board and island take their size from TreasureMaps and
 * CellSize, so they change together.
 */
using System.Globalization;
using FindTreasure;

namespace Muster.Content;

/// <summary>The treasure hunt, which takes the game scene's place when the app is started for it.</summary>
public static class TreasureScene
{
    /// <summary>How far the camera looks down, in degrees.</summary>
    public const float Tilt = 54;

    private const float CellSize = 3;
    private const float CellsPerSecond = 4;
    private const float CameraDistance = 74;

    private static readonly Rgba[] Turf = [Rgba.Hex(0xA4E063), Rgba.Hex(0x8BD254)];
    /// <summary>
    /// The top lies at y 0, the level that is walked on, and the 0.99 leaves a thin gap between
    /// cells. The mesh is white so that one mesh can take either turf colour as a tint.
    /// </summary>
    private static readonly Mesh Sod = Mesh.Build(b => b.At(0, -0.35f, 0).Box(0.99f, 0.7f, 0.99f, Rgba.White, 0.035f));

    public static SceneDefinition Definition { get; } = new("Treasure", Build);

    private static void Build()
    {
        BuildIsland(new Entity("Island"));
        var player = BuildPlayer(new Entity("Player"));
        BuildInterface(new Entity("Canvas"), player);

        var camera = new Entity("Camera") { LocalEuler = new Vector3(Tilt, 0, 0) }.Add(new Camera { FieldOfView = 40 });
        // Backs away from the point (0, 0, 2) along the line of sight, so the rotation must be set
        // first. At 54 degrees and a distance of 74, the camera stands about 59.9 up and 43.5
        // back.
        camera.Entity.Position = new Vector3(0, 0, 2) - camera.Entity.Forward * CameraDistance;
        new Entity("FindTreasureAdventure").Add(new FindTreasureAdventure
        {
            levelController = BuildBoard(new Entity("Board")),
            playerObj = player,
            mainCamera = camera,
        });
    }

    private static void BuildIsland(Entity island)
    {
        World.Current.Stage.Atmosphere = new Atmosphere { Fog = Rgba.Hex(0x9BE9FA), FogStart = 85, FogEnd = 160 };
        island.Add(new Model(TreasureIsland.Land(new Vector2(TreasureMaps.Columns, TreasureMaps.Rows) * CellSize)));
        island.AddChild("Sea", new Vector3(0, TreasureIsland.SeaLevel, 0)).Add(new Terrain(TreasureIsland.Sea));

        var ship = island.AddChild("Ship", new Vector3(3, TreasureIsland.SeaLevel - 0.2f, 28));
        ship.Add(new Model(TreasureIsland.Ship));
        // The starting pose of the swing: the roll goes from -3 to 3 and back, evenly about
        // upright, while the heading stays at -12.
        ship.LocalEuler = new Vector3(0, -12, -3);
        ship.TurnLocalTo(Angles.Euler(0, -12, 3), 2).Eased(Ease.InOutSine).Looped(mode: LoopMode.Yoyo);
    }

    private static FindTreasureLevel BuildBoard(Entity board)
    {
        // The grid centres its columns by the number of rows and its rows by the number of columns; this undoes that.
        const float Skew = TreasureMaps.Rows - TreasureMaps.Columns;
        // The holder's shift is half a cell plus or minus half the skew. With 9 rows and 5
        // columns, Skew is 4 and the shift is 7.5 in x and -4.5 in z; on a square board it is 1.5
        // in both.
        board.Add(new Grid
        {
            gridSizeX = TreasureMaps.Rows,
            gridSizeY = TreasureMaps.Columns,
            size = CellSize,
            block = new Template<Node>("Block", BuildBlock),
            holder = board.AddChild("Holder", new Vector3(1 + Skew, 0, 1 - Skew) * CellSize / 2),
        });
        return board.Add(new FindTreasureLevel
        {
            levelContainer = YamlFile.Read("treasure.yaml", TreasureMaps.Read),
            objectContainer = TreasurePieces.Container,
        });
    }

    private static Node BuildBlock(Entity block)
    {
        // Makes a checkerboard from the block's position, which must be set before this runs.
        // Floor and the bit mask keep it right below zero: a sum of -1.5 gives -1 and so index 1,
        // where a cast alone would give 0 and a remainder could be negative.
        int square = (int)MathF.Floor((block.LocalPosition.X + block.LocalPosition.Z) / CellSize);
        block.Add(new Model(Sod) { Tint = Turf[square & 1] });
        block.Add(new BoxVolume { Layer = GameLayers.Tile, Center = new Vector3(0, -0.5f, 0) });
        return block.Add<Node>();
    }

    private static PlayerObj BuildPlayer(Entity entity)
    {
        entity.Add(new BlobShadow(1));
        var model = entity.AddChild("Model");
        // Only the child is scaled, so the shadow and the player's own entity keep their size.
        model.LocalScale = new Vector3(1.3f);
        var body = UnitLooks.Melee(2, enemy: false).Dress(model);
        // Speed is in world units: 4 cells of 3 make 12 a second.
        return entity.Add(new PlayerObj { animator = body.Animator, speed = CellsPerSecond * CellSize });
    }

    private static void BuildInterface(Entity canvas, PlayerObj player)
    {
        UiCanvas.On(canvas, CanvasOrder.Game);
        var health = canvas.Counter("heart", 190, GameWidgets.TopRow, 270, Anchors.TopLeft);
        // Shows a new value only when the event is raised, so this must be attached before play
        // can change the health.
        player.HealthChanged += value => health.Text = value.ToString(CultureInfo.InvariantCulture);
        canvas.Label("TAP A TILE TO WALK", -350, GameWidgets.TopRow, 620, 54).At(Anchors.TopRight);
    }
}
