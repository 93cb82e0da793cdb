/*
 * Turns the end of the run into the preparation of the battle. PrepareBattle reloads the record,
 * sends each runner to a free tile or, when the grid is full, to the inventory, and opens the
 * panel once the camera has arrived. Tiles and inventory entries are assigned at once and only the
 * walking takes time; _walks keeps those tweens so that FinishWalks can cut them short.
 */
namespace ZVK;

public sealed partial class BattleController
{
    private const float ArrivalSeconds = 1.5f;
    private const int LastEarlyLevel = 5;

    private readonly List<Tween> _walks = [];

    public void PrepareBattle()
    {
        // Must come before the runners are placed: it replaces chessManager, and with it any
        // inventory entries already added.
        LoadRecord();
        hasCallSupport = false;
        GameManager.Instance.SwitchGameState(GameState.ENDGAME);
        AimCamera(cameraPos, tilt: 50, ArrivalSeconds);
        foreach (var tile in gridAlly)
            tile.SetVisible(true);

        foreach (var runner in CrowdController.Instance.crowd)
        {
            var unit = runner.Entity.Require<AICharacter>();
            // A tween left from the run would compete with the walk for the unit's position.
            unit.Entity.StopTweens();
            // Asked anew for each runner, as WalkToTile occupies its tile at once: with two tiles
            // free, five runners fill both and three go to the inventory.
            if (GetEmptySlot() is { } tile)
                WalkToTile(unit, tile);
            else
                WalkToInventory(unit);
        }

        // Waits for the camera, not the walkers, so a unit with a long way to go may still be
        // walking when dragging opens.
        After(ArrivalSeconds, OpenPanel);
    }

    private static float WalkingSeconds(AICharacter unit, Entity goal) =>
        Vector3.Distance(unit.Entity.Position, goal.Position) / Utilities.CROWDS_STANDARD_MOVING_SPEED;

    private void AimCamera(Entity place, float tilt, float seconds)
    {
        var camera = CameraController.Instance;
        camera.MoveTo(place.Position, seconds);
        camera.Rotate(new Vector3(tilt, 0, 0), seconds);

        // After a turn or a backward run the rig may not yet look the way the arena lies.
        camera.Entity.TurnTo(Entity.Rotation, seconds);
    }

    private void WalkToTile(AICharacter unit, Tiled tile)
    {
        AddAlly(tile, unit);
        float seconds = WalkingSeconds(unit, tile.Entity);
        unit.SetMoveAmount(1);
        // The turn takes the first half of the walk, so the unit faces its tile well before it
        // gets there.
        _walks.Add(unit.Entity.TurnToward(tile.Entity.Position, seconds / 2));
        _walks.Add(unit.Entity.MoveTo(tile.Entity.Position, seconds).Then(() =>
        {
            unit.LookAt(enemyAnchor.Position);
            unit.SetMoveAmount(0);
        }));
    }

    private void WalkToInventory(AICharacter unit)
    {
        chessManager.reinforcement.Add(new ChessStats(unit.chessType, 1, 0));

        // Into the pool: one that was merely hidden would be left behind by the next level's clearing up.
        _walks.Add(unit.Entity.MoveTo(allyAnchor.Position, WalkingSeconds(unit, allyAnchor))
            .Then(() => GamePools.Character.Return(unit.Entity)));
    }

    /// <summary>Puts stragglers where they are going, before a drag or the fight takes hold of them.</summary>
    private void FinishWalks()
    {
        // Walks that are already over stay in the list until this clears it.
        foreach (var walk in _walks)
            walk.Finish();
        _walks.Clear();
    }

    private void OpenPanel()
    {
        GameManager.Instance.SwitchBattleState(BattleState.PREPARE);
        var audio = AudioManager.Instance;
        audio.Stop();
        // Level 5 still gets the early music, level 6 the other.
        audio.Play(NormalLevel > LastEarlyLevel ? "music_battle" : "music_battle_early", isloop: true);
        audio.PlayOneShot("Ready");

        battlePanel = UIManager.Instance.ShowScreen<BattlePanel>(ScreenName.BATTLE);
        battlePanel.InitBattle(this);
        battlePanel.healthBarAlly.InitializeBar(doAnimation: true);
        battlePanel.healthBarEnemy.InitializeBar(doAnimation: true);
        battlePanel.chessInfoCtrl.UpdateInfoChess();
        battlePanel.ShowInventory();
        OfferAid();
        // Last, because Check4Merge can start the tutorial only when there is a panel, and there
        // was none yet while the runners were being placed.
        RefreshHints();
    }
}
