namespace ZVK;

public enum StandState
{
    Idle,
    Fighting,
    Lost,
    Won,
}

public enum StandFinish
{
    Running,
    Decided,
    Leaving,
    Done,
}

/// <summary>The last stand at the end of a backward track. It faces the chasers, and the arena lies behind it.</summary>
public sealed partial class EndingDefend : Component
{
    private const float CameraSpeed = 20;
    private const float CameraTurnRate = 5;

    /// <summary>The gap that defenders and chasers pass through.</summary>
    public required Entity firstPoint;

    /// <summary>The first place of the defenders' rows.</summary>
    public required Entity originPos;

    public required Entity cameraPosition;
    public required Entity cameraEndPosition;

    // These are the crowd's and the factory's own lists, so a death leaves them by itself.
    public List<AllyRunner> defenders = [];
    public List<EnemyChaser> chasers = [];

    public StandState battleState;
    public StandFinish finishState;
    public float timer;

    /// <summary>The scripted finish is armed.</summary>
    public bool win;

    /// <summary>How many runners the scripted finish leaves alive.</summary>
    public int allySurvival;

    public void StartDefend()
    {
        GameManager.Instance.SwitchGameState(GameState.ENDGAME);
        CameraController.Instance.MoveTo(cameraPosition.Position, 2);
        AudioManager.Instance.Stop();

        defenders = CrowdController.Instance.crowd;
        win = EnemyFactory.Instance.SpawnLast(defenders.Count);
        chasers = EnemyFactory.Instance.chasers;
        CrowdController.Instance.displayAmount.Deactive();
        (timer, battleState, finishState) = (0, StandState.Fighting, StandFinish.Running);

        FormRows();
        foreach (var chaser in chasers)
        {
            chaser.Entity.SetParent(Entity);
            chaser.endingDefend = this;
        }

        allySurvival = Dice.Play.Between(6, 9);
    }

    /// <summary>The scripted finish, which makes the stand close but won.</summary>
    public void OnUnitDie()
    {
        if (!win)
            return;

        if (defenders.Count == allySurvival)
        {
            win = false;
            chasers.ForEach(chaser => chaser.AutoKill());
            chasers.Clear();

            // Dead already, as far as a hit that is still under way can tell.
            defenders.ForEach(defender => defender.isDead = true);
        }

        int lead = defenders.Count - chasers.Count;
        if (lead >= 2 && lead <= allySurvival)
        {
            win = false;
            chasers.ForEach(chaser => chaser.invincible = true);
        }
    }

    protected override void OnStep()
    {
        // Once it is done, the defenders belong to the battle.
        if (battleState == StandState.Idle || finishState == StandFinish.Done)
            return;

        MoveDefenders();
        MoveChasers();
        if (finishState == StandFinish.Running && (defenders.Count == 0 || chasers.Count == 0))
            (battleState, finishState) = (defenders.Count == 0 ? StandState.Lost : StandState.Won, StandFinish.Decided);

        if (battleState == StandState.Fighting)
            return;

        timer += Clock.Delta;
        if (battleState == StandState.Won)
            Leave();
        else if (timer >= 2)
            Finish(won: false);
    }

    private void Leave()
    {
        if (finishState == StandFinish.Decided && timer >= 0.5f)
        {
            var camera = CameraController.Instance.Entity;
            camera.Position = camera.Position.Approach(cameraEndPosition.Position, CameraSpeed * Clock.Delta);
            camera.Rotation = Quaternion.Lerp(camera.Rotation, cameraEndPosition.Rotation, CameraTurnRate * Clock.Delta);
            if (timer >= 2)
            {
                defenders.ForEach(defender => defender.allyShooter.Deactive());
                finishState = StandFinish.Leaving;
            }
        }
        else if (finishState == StandFinish.Leaving && timer >= 2.5f)
        {
            WalkToArena();
            if (timer >= 3.5f)
                Finish(won: true);
        }
    }

    private void Finish(bool won)
    {
        finishState = StandFinish.Done;
        if (won)
            LevelController.Instance.currentBattleController.PrepareBattle();
        else
            UIManager.Instance.ShowScreen<EndGame>(ScreenName.ENDGAME).DisplayResult(false, healthLeft: 0.5f, deathOnRoad: false);
    }
}
