/*
 * Sets up the battle and holds the lists, grids and record that the whole class works on.
 * Initialize loads the player's record, lays the enemy grid and fills it from a hand-made level or
 * a generated one, then lays the player's grid and fills it from the record. Both grids start
 * hidden, and the battle waits for PrepareBattle and then for the start event. SaveInfoChess goes
 * the other way and writes the units in allyCrowd back to the record.
 */
using quonda.sdk;

namespace ZVK;

/// <summary>The battle that ends a level. This file sets it up; the others follow its course.</summary>
public sealed partial class BattleController : Component
{
    /// <summary>Every unit on the player's grid. The fallen stay in it, so that the whole grid is saved after a battle.</summary>
    public List<AICharacter> allyCrowd = [];

    /// <summary>The player's units that are still fighting.</summary>
    public List<AICharacter> allyFighter = [];

    /// <summary>The enemy's units that are still standing.</summary>
    public List<AICharacter> enemyCrowd = [];
    /// <summary>
    /// The very list GameManager holds for despawning, so it is emptied when the next level is
    /// created.
    /// </summary>
    public List<AICharacter> listTemp = [];

    public required GridManager gridManager;
    public required Entity cameraPos;
    public required Entity cameraPos2;
    public required Entity allyAnchor;
    public required Entity enemyAnchor;
    public required LevelDataSO levelData;
    public required ChessContainerSO allyContainer;
    public required ChessContainerSO enemyContainer;
    public ChessManager chessManager = new();
    /// <summary>
    /// A tile's position in its grid list equals its index, which is how a saved index finds its
    /// tile again.
    /// </summary>
    public List<Tiled> gridAlly = [];
    public List<Tiled> gridEnemy = [];
    public Camera cam = null!;

    private BattlePanel? battlePanel;

    /// <summary>None until the preparation has opened it.</summary>
    public BattlePanel? BattlePanel => battlePanel;

    private static int NormalLevel => PlayerProgress.Level;

    /// <summary>
    /// Assigning stores the grid under its key at once. To change a stored grid, assign it back;
    /// altering what was read does not save it.
    /// </summary>
    private static ChessManager enemyDataPref
    {
        get => ChessManager.Load(ChessManager.EnemyKey);
        set => value.Save(ChessManager.EnemyKey);
    }

    public void Initialize()
    {
        GameManager.onBattleStart += StartBattle;
        cam = CameraController.Instance.mainCamera;
        PlayerPrefsUtil.countShowSupply++;
        supplyCoin.Deactive();
        // Needed before the enemies are placed, because the generator measures its grid against
        // the player's record.
        LoadRecord();
        (allyCrowd, enemyCrowd) = ([], []);

        // Only this first grid clears the old tiles. If the player's grid did so too, the enemy
        // tiles would drop out of the manager's list.
        gridEnemy = gridManager.CreateGrid(enemyAnchor, clearOld: true, visible: false);
        // Level 1 is entry 0. Beyond the last entry the lookup gives null: with 30 hand-made
        // levels, level 31 is the first generated one.
        if (levelData.levels.ElementAtOrDefault(NormalLevel - 1) is { } handMade)
            PlaceEnemies(handMade.slots.Select(slot => new ChessStats(slot.chessType, slot.level, slot.index)));
        else
            GenerateEnemyLevel();

        gridAlly = gridManager.CreateGrid(allyAnchor, clearOld: false, visible: false);
        PlaceSavedAllies();

        // Handed over already here, so that units are returned to the pool even if the level ends
        // without a battle.
        HandOverForDespawn([.. allyCrowd, .. enemyCrowd]);
        GameManager.Instance.SwitchBattleState(BattleState.NONE);
    }

    /// <summary>Places the generated grid, which is only made anew once it has been beaten.</summary>
    public void GenerateEnemyLevel()
    {
        // The stored grid comes first; a single unit placed from it is enough to keep it.
        PlaceEnemies(enemyDataPref.chessPieces);
        if (enemyCrowd.Count > 0)
            return;

        // The clamp keeps a stored counter that is out of range from choosing a pattern that does
        // not exist. The patterns then take turns: 0, 1, 2 and 0 again.
        int pattern = Math.Clamp(PlayerPrefsUtil.countTypeLevelEnemy, 0, EnemyGridGenerator.Patterns - 1);
        var generated = new EnemyGridGenerator(chessManager, enemyContainer, pattern, Dice.Play).Generate();
        PlayerPrefsUtil.countTypeLevelEnemy = (pattern + 1) % EnemyGridGenerator.Patterns;
        // Stored before it is fought, so a player who loses meets the same units again.
        enemyDataPref = generated;
        PlaceEnemies(generated.chessPieces);
    }

    public void SaveInfoChess()
    {
        // Rebuilds only the grid's part of the record and leaves the inventory as it is. Units of
        // level 0 are left out.
        chessManager.chessPieces =
            [.. allyCrowd.Where(unit => unit.level > 0).Select(unit => new ChessStats(unit.chessType, unit.level, unit.index))];
        chessManager.Save();
    }

    /// <summary>
    /// The event is static and would otherwise keep this controller alive and call it in later
    /// battles.
    /// </summary>
    protected override void OnDestroy() => GameManager.onBattleStart -= StartBattle;

    /// <summary>
    /// Gives null for an index outside the grid, negative ones included, and for a tile already
    /// taken, so of two pieces with the same index the second is refused.
    /// </summary>
    private static Tiled? FreeTile(List<Tiled> grid, int index) =>
        grid.ElementAtOrDefault(index) is { character: null } tile ? tile : null;

    private void LoadRecord()
    {
        chessManager = ChessManager.Load();
        // Drops what the container has no template for; PlaceSavedAllies relies on this when it
        // looks templates up without a null check.
        chessManager.Discard(allyContainer.Lacks);
    }

    private void PlaceEnemies(IEnumerable<ChessStats> pieces)
    {
        foreach (var piece in pieces)
        {
            var template = enemyContainer.GetChess(piece.level, piece.type);
            if (template is null || FreeTile(gridEnemy, piece.index) is not { } tile)
            {
                Log.Warning($"Ignored an enemy unit that cannot be placed: {piece}");
                continue;
            }

            var unit = TakeUnit(template, tile);
            // Turned to face the player's side.
            unit.Entity.LocalRotation = Angles.Yaw(180);
            unit.Initialize();
            unit.PrepareBattle(this);
            tile.SetCharacter(unit, this);
            enemyCrowd.Add(unit);
        }
    }

    private void PlaceSavedAllies()
    {
        foreach (var piece in chessManager.chessPieces)
        {
            if (FreeTile(gridAlly, piece.index) is { } tile)
            {
                PlaceAlly(allyContainer.GetChess(piece.level, piece.type)!, tile);
                continue;
            }

            Log.Warning($"Moved a saved unit without a tile of its own to the inventory: {piece}");
            chessManager.reinforcement.Add(new ChessStats(piece.type, piece.level, 0));
        }

        // The record is read again when the battle is prepared.
        if (allyCrowd.Count < chessManager.chessPieces.Count)
            SaveInfoChess();
    }

    private AICharacter TakeUnit(UnitTemplate template, Tiled tile)
    {
        var unit = GamePools.Character.Take(template, Entity, Entity.ToLocal(tile.Entity.Position));

        // It may come out of the pool still cheering over the last battle.
        unit.animatorHandle.ResetAnimator();
        return unit;
    }

    /// <summary>
    /// Callers pass a freshly built list, because GameManager later clears it; passing allyCrowd or
    /// enemyCrowd itself would empty that too.
    /// </summary>
    private void HandOverForDespawn(List<AICharacter> units)
    {
        listTemp = units;
        GameManager.Instance.AddToDespawnListAICharacter(listTemp);
    }
}
