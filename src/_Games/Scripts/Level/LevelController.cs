/*
 * Picks the module for a level and lays the track from it: start pieces, modules, then the arena.
 * LoadMap applies the test settings, sets the theme, fills currentLevel and calls GenerateLevel,
 * which replaces all children of this object. A cursor and a heading pass from step to step, each
 * piece being built where the one before it ended. Splines and, in backward mode, enemy waves are
 * collected a moment later by LoadSplinePath, and GetProject finds nothing until then.
 */
using quonda.sdk;

namespace ZVK;

/// <summary>Turns a level number into a track with the arena at its end. The built level is this object's children.</summary>
public sealed partial class LevelController : Singleton<LevelController>
{
    public const int Themes = 4;
    public const string DefencePath = "EndingDefend";

    /// <summary>The length of the defence scene, behind which a backward level's arena stands.</summary>
    public const float DefenceDepth = 25;

    private const int TestNormal = 1;
    private const int TestBackward = 2;
    private const int LevelsInFirstTheme = 5;
    private const int LevelsNeverRepeated = 2;
    private const int MostDraws = 100;
    private const int StartPieces = 3;
    private const float NormalStart = -12.5f;
    private const float BackwardModuleStart = -25;
    private const float BillboardReach = 10000;

    public required ModulesContainer modulesContainer;
    public required ModuleTemplate moduleStart;
    public required ModuleTemplate backwardPath;
    public required Template<BattleController> battleController;

    /// <summary>0 plays the saved levels; 1 always builds normal level <see cref="levelTest"/>, 2 that backward one.</summary>
    public int testStatus;

    public int levelTest = 1;
    public int theme;
    public float mapLength;
    public readonly List<ModuleInfo> currentLevel = [];
    public readonly List<Spline> splineComputers = [];
    public List<TriggerChangeDirection> triggerChanges = [];

    /// <summary>
    /// Indices of the levels drawn at random of late, oldest first. They are not saved, so they
    /// last as long as this object.
    /// </summary>
    private readonly List<int> mapHasGen = [];

    public BattleController currentBattleController { get; private set; } = null!;

    public void LoadMap(int level)
    {
        AdCanvasHelper.FreeAll();
        if (testStatus is TestNormal or TestBackward)
            level = levelTest;
        if (testStatus == TestBackward)
            GameManager.GameMode = GAMEMODE.BACKWARD;
        if (testStatus == TestNormal)
            GameRes.SetLevel(Level_type.Normal, level);
        PlayerPrefsUtil.countTheme = NextTheme();

        currentLevel.Clear();
        // Comes after the test override, so that levelTest is raised to 1 as well; the pickers use
        // level - 1 as an index.
        level = Math.Max(level, 1);
        // When no level could be drawn, the list stays empty and the arena follows the start
        // pieces directly.
        if ((GameManager.IsBackward ? PickBackward(level) : PickNormal(level)) is { } module)
            currentLevel.Add(module);
        GenerateLevel();
    }

    public void GenerateLevel()
    {
        mapLength = 0;
        splineComputers.Clear();
        Entity.DestroyChildren();

        var cursor = LayStartPieces();
        float heading = LayModules(ref cursor);
        After(0.001f, LoadSplinePath);
        if (GameManager.IsBackward)
        {
            var defence = Catalog.Template(DefencePath).Build(Entity, cursor, Angles.Yaw(heading));
            // The arena stands 25 units behind the defence scene, against its forward axis, and is
            // turned to face the other way.
            cursor = defence.Position - DefenceDepth * defence.Forward;
            heading += 180;
        }

        currentBattleController = battleController.Create(Entity, cursor, Angles.Yaw(heading));
        currentBattleController.Initialize();
        EnvironmentController.Instance.DisplayElements(cursor.X, cursor.Z);
    }

    public void LoadSplinePath()
    {
        splineComputers.Clear();
        if (GameManager.IsBackward)
        {
            triggerChanges = Entity.FindAll<TriggerChangeDirection>();
            // A level without a BackwardLevel component gets an empty list of waves.
            EnemyFactory.Instance.PrepareLevel(triggerChanges, Entity.Find<BackwardLevel>()?.waves ?? []);
        }

        splineComputers.AddRange(Entity.FindAll<Spline>());
    }

    /// <summary>Of the splines that a position has entered, the one that begins nearest to it, and the place on it.</summary>
    public (Spline Spline, SplineSample Sample)? GetProject(Vector3 position)
    {
        (Spline, SplineSample)? best = null;
        // Also a limit: a spline that begins 100,000 or more away is not considered.
        float nearest = 100_000;
        foreach (var spline in splineComputers)
        {
            // The distance is measured to the spline's origin, not to its curve. If one spline
            // begins 10 away but the position is still at its 0 percent, one that begins 30 away
            // and has been entered wins.
            float distance = Vector3.Distance(spline.Entity.Position, position);
            if (distance < nearest && spline.Project(position) is { Percent: > 0 and <= 1 } sample)
                (nearest, best) = (distance, (spline, sample));
        }

        return best;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Must come before any use of the generator, which needs the ids and the lists of ends.
        SortModules();
    }

    protected override void OnStart() => AdCanvasHelper.InitClick(true, BillboardReach, "");

    private int NextTheme()
    {
        int next = testStatus switch
        {
            TestBackward => PlayerPrefsUtil.countTheme,
            TestNormal => theme,
            _ => GameRes.GetLevel(Level_type.Normal) <= LevelsInFirstTheme ? 0 : PlayerPrefsUtil.countTheme + 1,
        };
        // Theme 3 is followed by 4, which is out of range and so becomes 0. The same check covers
        // a bad test theme or saved value.
        return next is >= 0 and < Themes ? next : 0;
    }

    private ModuleInfo? PickNormal(int level)
    {
        var levels = modulesContainer.mapStart;
        if (level <= levels.Length)
            return levels[level - 1];

        for (int draw = 0; draw < MostDraws; draw++)
        {
            int index = Dice.Play.Between(LevelsNeverRepeated, levels.Length);
            if (mapHasGen.Contains(index))
                continue;

            // The history holds at most half of the levels. With 20 levels, 10 indices are barred
            // and 8 of the 18 from index 2 on remain free, so a draw soon succeeds.
            mapHasGen.Add(index);
            if (mapHasGen.Count > levels.Length / 2)
                mapHasGen.RemoveAt(0);
            return levels[index];
        }

        return null;
    }

    private ModuleInfo PickBackward(int level)
    {
        var levels = modulesContainer.backwardLevels;
        // Past the last level, only the later half is drawn from: with 7 levels, index 3 to 6.
        return levels[level <= levels.Length ? level - 1 : Dice.Play.Between(levels.Length / 2, levels.Length)];
    }

    /// <returns>Where the first module goes.</returns>
    private Vector3 LayStartPieces()
    {
        // With pieces 10 long, a normal track has them at -12.5, -2.5 and 7.5, and the first
        // module goes to 17.5. In backward mode the pieces run toward positive Z, while the
        // modules start at -25 and run the other way.
        var (piece, z) = GameManager.IsBackward ? (backwardPath, 0) : (moduleStart, NormalStart);
        for (int i = 0; i < StartPieces; i++, z += piece.Info.length)
            piece.Build(Entity, new Vector3(0, 0, z));
        return new Vector3(0, 0, GameManager.IsBackward ? BackwardModuleStart : z);
    }

    /// <returns>The heading at the end.</returns>
    private float LayModules(ref Vector3 cursor)
    {
        var (heading, hasTurned) = (0f, false);
        foreach (var module in currentLevel)
        {
            Catalog.Template(module.pathRes).Build(Entity, cursor, Angles.Yaw(heading));
            // After the turn only X advances, which fits headings of 90 or -90 degrees. Later
            // modules keep this heading, even if they are turning ones.
            if (hasTurned)
            {
                cursor.X += float.SinPi(heading / 180) * module.length;
                continue;
            }

            // A normal turning module at Z 100 with length 20, width 15 and angle 90 puts the next
            // one at Z 120, 15 further along X.
            cursor.Z += GameManager.IsBackward ? -module.length : module.length;
            if (module.type == ModuleType.Turning)
            {
                (heading, hasTurned) = (heading + module.turnAngle, true);
                cursor.X += GameManager.IsBackward ? module.width : float.SinPi(heading / 180) * module.width;
            }
        }

        return heading;
    }
}
