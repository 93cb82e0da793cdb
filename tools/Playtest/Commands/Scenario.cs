namespace Muster.Playtest;

/// <summary>A stretch of play to measure. Unlike the players, a scenario reaches into the scene to set itself up.</summary>
internal sealed record Scenario(
    string Name, Dictionary<string, object> Save, Action<Session> Stage, Action<Session> Step, Func<bool> Lasts)
{
    private const int RunLevel = 6;
    private const int GridTiles = 20;

    // The shell has errands in the first seconds of a session, which are no part of steady play.
    private const float StartUpSeconds = 15;

    public static IEnumerable<Scenario> All =>
    [
        Run("run-30", 30, Saves.AtLevel(RunLevel)),
        Run("run-300", 300, Saves.AtLevel(RunLevel)),
        Run("run-3000", 3000, Saves.AtLevel(RunLevel)),
        Run("backward", 30, Saves.AtLevel(RunLevel, backwardLevel: 8)),
        FullBattle(),
    ];

    private static Scenario Run(string name, int runners, Dictionary<string, object> save) =>
        new(name, save, session => Muster(session, runners), Weave, () => Player.IsRunning);

    private static Scenario FullBattle()
    {
        // Both sides get twenty units of every kind of weapon.
        var army = Enumerable.Range(0, GridTiles)
            .Select(tile => (tile < GridTiles / 2 ? ChessType.RANGER : ChessType.MELEE, 2 + tile % 10));
        var save = Saves.AtLevel(100).WithArmy(army).WithEnemies(army);
        return new(
            "battle-full", save, StartFight, session => session.Step(), () => GameManager.BattleState == BattleState.FIGHT);
    }

    private static void StartFight(Session session)
    {
        var player = new Player(session, Skill.Careless);
        player.PlayUntil(() => Player.IsRunning);
        var battle = LevelController.Instance.currentBattleController!;
        CrowdController.Instance.Entity.Position = battle.Entity.Position;
        player.PlayUntil(() => GameManager.BattleState == BattleState.FIGHT);
    }

    /// <summary>Starts the run with a crowd that keeps its size: the hazards move and touch, but nobody joins or dies.</summary>
    private static void Muster(Session session, int runners)
    {
        session.Wait(StartUpSeconds);
        new Player(session).PlayUntil(() => Player.IsRunning);
        var crowd = CrowdController.Instance;
        foreach (var component in LevelController.Instance.Entity.FindAll<Component>())
        {
            (component as GateItem)?.Deactive();
            if (component is AllyGatherer or ItemGift or GroundWeapon or TriggerEdge or TriggerDeath or EnemySpawner)
                component.Entity.Active = false;
        }

        while (crowd.crowd.Count < runners)
            AllyRunner.Spawn(crowd.mainChar, crowd.holder).OnCollect(playSound: false);
        crowd.UpdateFormation();
        foreach (var runner in crowd.crowd)
            (runner.isDead, runner.Entity.LocalPosition) = (true, runner.slot);
        for (int step = 0; step < (GameManager.IsBackward ? 300 : 90); step++)
            Weave(session);
    }

    private static void Weave(Session session) =>
        session.Press(new Vector2(Screen.Width / 2f + 150 * MathF.Sin(Clock.Steps / 20f), 640));
}
