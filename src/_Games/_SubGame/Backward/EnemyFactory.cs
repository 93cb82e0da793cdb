/*
 * Spawns chasers around the crowd and keeps the list of live ones, which the last stand shares.
 * PrepareLevel sets the waves and corners. During the run, OnStep counts spawnTimer down to each
 * group and checks whether the crowd has passed a corner, which changes angle and with it the side
 * that Spawn uses. SpawnLast ends the waves.
 */
namespace ZVK;

/// <summary>Sends the waves of chasers after the crowd, from whichever side the track has come.</summary>
public sealed class EnemyFactory : Singleton<EnemyFactory>
{
    private const float Distance = 40;
    private const float DistanceAfterLeftTurn = 35;
    private const float DepthScatter = 3;
    private const float SideScatter = 6;

    public required CrowdController crowdController;
    public required FactoryConfigSO factoryConfig;

    /// <summary>Every live chaser.</summary>
    public readonly List<EnemyChaser> chasers = [];

    /// <summary>The corners that the crowd has yet to pass.</summary>
    public List<TriggerChangeDirection> triggerChanges = [];

    public Wave[] waves = [];
    public Wave? current;
    public int currentIndexWave;

    /// <summary>Groups left in the current wave.</summary>
    public int waveCount;

    public float spawnTimer;
    public int spawnDirection;
    public float angle;

    public void PrepareLevel(IEnumerable<TriggerChangeDirection> markers, Wave[] levelWaves)
    {
        (angle, waves, triggerChanges) = (0, levelWaves, [.. markers]);
        chasers.Clear();
        BeginWave(0);
    }

    public void OnEnemyDie(EnemyChaser chaser) => chasers.Remove(chaser);

    /// <summary>Ends the waves, and sends two chasers for each runner unless there are that many already.</summary>
    public bool SpawnLast(int runnerCount)
    {
        current = null;
        // With 5 runners, 10 chasers are enough and the result is false; with 9, another 10 come,
        // which makes 19, and the result of true arms the stand's scripted finish.
        if (chasers.Count >= 2 * runnerCount)
            return false;

        Spawn(new EnemyInWave(2 * runnerCount, enemyLevel: 1), Distance);
        return true;
    }

    protected override void OnStep()
    {
        if (GameManager.GameState != GameState.INGAME || !GameManager.IsBackward)
            return;

        if (current is not null && (spawnTimer -= Clock.Delta) <= 0)
            SpawnGroup(current);
        PassMarker();
    }

    private void BeginWave(int index)
    {
        currentIndexWave = index;
        // Null past the last wave, which stops the spawning.
        current = waves.ElementAtOrDefault(index);
        waveCount = current?.spawnCount ?? 0;
    }

    private void SpawnGroup(Wave wave)
    {
        foreach (var kind in wave.waveInfos)
            Spawn(kind, DistanceAfterLeftTurn);
        // The finished wave's interval also delays the first group of the next one. A spawnCount
        // of 0 still sends one group, as the count is lowered before it is tested.
        spawnTimer = wave.spawnTime;
        if (--waveCount <= 0)
            BeginWave(currentIndexWave + 1);
    }

    private void Spawn(EnemyInWave kind, float distanceAfterLeftTurn)
    {
        var crowd = crowdController.Entity.Position;
        for (int i = 0; i < kind.num; i++)
        {
            var (depth, side) = (Dice.Play.Between(-DepthScatter, DepthScatter), Dice.Play.Between(-SideScatter, SideScatter));
            // Each case places the group on one side of the crowd, facing it: at 90, a wave's
            // group starts about 35 lower in x with a yaw of 90. At 0, x scatters around the
            // world's 0 and not around the crowd.
            var (yaw, x, z) = angle switch
            {
                90 => (90, crowd.X - distanceAfterLeftTurn + depth, crowd.Z + side),
                -90 => (-90, crowd.X + Distance + depth, crowd.Z + side),
                -180 => (0, crowd.X + side, crowd.Z - Distance + depth),
                _ => (180, side, crowd.Z + Distance + depth),
            };

            var template = factoryConfig.enemyContainer[kind.enemyLevel - 1];
            var chaser = GamePools.Character.Take(template, null, new Vector3(x, 0, z), Angles.Yaw(yaw));
            // Comes after Take has placed it, because BeginChase reads its position and yaw to
            // pick its markers and its starting turnAngle.
            chaser.Initialize(this, crowdController);
            chasers.Add(chaser);
        }
    }

    private void PassMarker()
    {
        foreach (var marker in triggerChanges)
        {
            // The crowd runs backwards, so what it has passed lies in front of it.
            if (marker.DistanceAheadOf(crowdController.Entity) < 0)
                continue;

            spawnDirection = marker.direction;
            // A left corner has a Turn of -90, so angle goes from 0 to 90.
            angle -= marker.Turn;
            spawnTimer = current?.spawnTime ?? spawnTimer;
            triggerChanges.Remove(marker);
            return;
        }
    }
}
