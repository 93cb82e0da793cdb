/*
 * Defines the scene for playing levels and wires its controllers together. Prepare forces the
 * lazily made assets into being, and Build then registers templates by name and creates the
 * entities. The order in Build follows the references: the camera comes before the crowd and the
 * interface, the level before the landscape, and the game manager last, since it takes the
 * interface, the crowd and the level.
 */
using ZVK;

namespace Muster.Content;

/// <summary>The scene that every level is played in. It stands empty until the game manager builds the first one.</summary>
public static class GameScene
{
    // The files do not change under a running process.
    private static readonly Lazy<LevelLibrary> Library = new();

    /// <summary>
    /// The first read creates the library and later ones share it. If its constructor throws, the
    /// next read tries again.
    /// </summary>
    public static LevelLibrary Levels => Library.Value;

    public static SceneDefinition Define(AppOptions options) => new("Game", () => Build(options), Prepare);

    /// <summary>Touches what is made on first use, so that no level's build has to wait for it.</summary>
    private static void Prepare()
    {
        // Reading a property is enough to create what lies behind it; the discarded tuple only
        // holds the reads.
        _ = (Levels, BattleUnits.Allies, Guns.All, Chasers.Templates, ArenaWalls.Mesh, Theme.All);
        // Levels count from 1, so the last one is included.
        for (int level = 1; level <= UnitLooks.Levels; level++)
        {
            foreach (bool enemy in (bool[])[false, true])
            {
                var (melee, ranged) = (UnitLooks.Melee(level, enemy), UnitLooks.Ranged(level, enemy));
                _ = (melee.Rig, melee.Animations, ranged.Rig, ranged.Animations);
            }
        }
    }

    private static void Build(AppOptions options)
    {
        // Registration comes before the entities, so that a lookup by name can succeed from the
        // start.
        Catalog.Register(DeathEffect.Path, Fx.AllyDeath.Template);
        foreach (var template in (Template[])[LastStand.Template, .. Levels.Templates])
            Catalog.Register(template.Name, template);

        AddSound(new Entity("AudioManager"));
        var camera = AddCamera(new Entity("CameraController"));
        var crowd = CrowdTemplate.Build(new Entity("CrowdController"), camera);
        new Entity("EnemyFactory").Add(new EnemyFactory
        {
            crowdController = crowd,
            factoryConfig = new FactoryConfigSO { enemyContainer = Chasers.Templates },
        });
        BattleReadouts.AddDamageNumbers(new Entity("DamageDisplayManager"), camera);

        var ui = GameInterface.Build(new Entity("Canvas"), screen => BattleLayout.Build(screen, camera));
        if (options.DebugPanels)
            DebugPanels.Build(ui.Entity);

        var level = new Entity("LevelController").Add(new LevelController
        {
            modulesContainer = Levels.Modules,
            moduleStart = Levels.NormalStart,
            backwardPath = Levels.BackwardStart,
            battleController = Arena.Template(Levels.Enemies),
        });
        Landscape.Build(new Entity("EnvironmentController"), level);

        // The initializer runs before the outer Add, so the data manager is already in place when
        // the game manager is added.
        new Entity("GameManager").Add(new GameManager
        {
            dataManager = new Entity("DataManager").Add(new DataManager { chessContainer = BattleUnits.Allies }),
            uiManager = ui,
            crowdController = crowd,
            levelController = level,
        });
    }

    /// <summary>
    /// Two speakers, so that music and effects do not share one source. Both are on the entity
    /// before the manager is added.
    /// </summary>
    private static void AddSound(Entity entity) => entity.Add(new AudioManager
    {
        soundsFX = [.. Catalog.Effects],
        musics = [.. Catalog.Music],
        musicSource = entity.Add<Speaker>(),
        soundSource = entity.Add<Speaker>(),
    });

    /// <summary>
    /// Nests pivot, holder and camera, so the controller can move each level without disturbing
    /// those above it.
    /// </summary>
    private static Camera AddCamera(Entity rig)
    {
        var pivot = rig.AddChild("Pivot");
        var holder = pivot.AddChild("Holder");
        var camera = holder.AddChild("Camera").Add<Camera>();
        rig.Add(new CameraController { pivot = pivot, holderCamera = holder, mainCamera = camera });
        return camera;
    }
}
