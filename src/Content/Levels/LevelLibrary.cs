/*
 * Reads the level and module files once, in the constructor, and keeps a template for each piece
 * of road. TrackReader checks a file's track and returns a plan; the plan describes itself as a
 * ModuleInfo, and a lambda that builds it later is stored beside that info by Add. Modules holds
 * the infos by kind, Templates holds infos and builders together, and Enemies is filled along the
 * way by the normal levels.
 */
using ZVK;

namespace Muster.Content;

/// <summary>All the files of assets/levels, read and checked. docs/content.md describes them.</summary>
public sealed class LevelLibrary
{
    // A crowd walks on to its tiles from up to this far back, and nothing may happen to it on the way.
    private const float ClearEnd = 25;
    /// <summary>
    /// Must stay below ClearEnd, so that the finish stands on the stretch that is kept free of
    /// items.
    /// </summary>
    private const float FinishBeforeEnd = 8;
    private const float NormalStartLength = 12.5f;

    private readonly List<ModuleTemplate> _templates = [];

    public LevelLibrary()
    {
        NormalStart = StartPiece("Modules/Start", NormalStartLength, backward: false);
        BackwardStart = StartPiece("Modules/BackwardStart", Utilities.RUNNING_PATH_DEPTH, backward: true);
        Modules = new ModulesContainer
        {
            mapStart = ReadLevels("normal", ReadNormal),
            backwardLevels = ReadLevels("backward", ReadBackward),
            mapItemJump = ReadModules(ModuleType.Jumping, "jumping"),
            mapItemModule = ReadModules(ModuleType.Module, "plain"),
            mapItemSpeed = ReadModules(ModuleType.Speed, "speed"),
            mapItemTurning = ReadModules(ModuleType.Turning, "turning"),
        };
    }

    public ModulesContainer Modules { get; }

    public ModuleTemplate NormalStart { get; }

    public ModuleTemplate BackwardStart { get; }

    public LevelDataSO Enemies { get; } = new();

    /// <summary>Each is known by its name, which is its resource path.</summary>
    public IReadOnlyList<ModuleTemplate> Templates => _templates;

    /// <summary>
    /// Level numbers must run from 01 without a gap: with 01 and 03 alone, the second file fails
    /// because 02 was expected. The number also goes into the resource path.
    /// </summary>
    private static ModuleInfo[] ReadLevels(string kind, Func<YamlValue, string, int, ModuleInfo> read) =>
    [
        .. YamlFile.In($"levels/{kind}").Select((file, index) => file == $"levels/{kind}/{index + 1:00}.yaml"
            ? YamlFile.Read(file, root => read(root, $"Modules/{kind}/{index + 1:00}", index + 1))
            : throw new InvalidDataException($"{file}:1: expected level {index + 1:00} next.")),
    ];

    /// <summary>
    /// The place in the "chasers" list is the chaser's level, so [3, 0, 2] means three of level 1,
    /// none of level 2 and two of level 3. A list may be shorter than the table of templates, but
    /// not longer.
    /// </summary>
    private static Wave ReadWave(YamlValue line)
    {
        EnemyInWave[] kinds = [.. line["chasers"].Items().Select((num, index) => new EnemyInWave(num.Int(0, 50), index + 1))];
        return kinds.Length <= Chasers.Templates.Length
            ? new Wave { spawnCount = line["groups"].Int(1, 100), spawnTime = line["every"].Float(0.1f, 30), waveInfos = kinds }
            : throw line.Error($"there are {Chasers.Templates.Length} levels of chaser");
    }

    private ModuleInfo ReadNormal(YamlValue file, string path, int level)
    {
        var plan = TrackReader.Read(file, backward: false, ClearEnd);
        // AddLevel is called in the order of the files, which ReadLevels has checked.
        Enemies.AddLevel(EnemyGrids.Read(file["enemies"], level));
        return Add(plan.Describe(path), module =>
            Landmarks.AddFinish(plan.Path.AddFrame(plan.Build(module), "Finish", plan.Path.Length - FinishBeforeEnd))).Info;
    }

    private ModuleInfo ReadBackward(YamlValue file, string path, int level)
    {
        var plan = TrackReader.Read(file, backward: true, ClearEnd);
        // Read here and not in the lambda, so a bad wave fails while the file is being read. Each
        // module built from this template shares the one array.
        Wave[] waves = [.. file["waves"].Items().Select(ReadWave)];
        return Add(plan.Describe(path), module =>
        {
            plan.Build(module);
            module.Add(new BackwardLevel { waves = waves });
        }).Info;
    }

    /// <summary>
    /// Modules are numbered from 0 by their place in the file, unlike levels, so moving an entry
    /// changes its resource path.
    /// </summary>
    private ModuleInfo[] ReadModules(ModuleType type, string name) =>
        YamlFile.Read<ModuleInfo[]>($"levels/modules/{name}.yaml", file =>
            [.. file.Items().Select((entry, index) => ReadModule(entry, type, $"Modules/{name}/{index}"))]);

    private ModuleInfo ReadModule(YamlValue entry, ModuleType type, string path)
    {
        // With no clear end, items may reach the module's very end and a turn needs no long last
        // leg.
        var plan = TrackReader.Read(entry, backward: false, clearEnd: 0);
        // The two sides are equal just in the wrong cases: a turning module without a turn gives
        // true and true, another kind with a turn gives false and false.
        if (plan.Path.Turn is null == (type == ModuleType.Turning))
            throw entry.Error("turning modules, and only they, have a turn");

        // Describe knows only plain and turning modules, so the type is set again here. "hard" is
        // required, while the other keys may be left out.
        var info = plan.Describe(path) with
        {
            type = type,
            hardlevel = entry["hard"].Int(1, 4),
            isUse4StartLevel = entry.Find("early")?.Bool() ?? false,
            isOverBegin = entry.Find("reachesOver")?.Bool() ?? false,
            isEmptyEnd = entry.Find("endsEmpty")?.Bool() ?? true,
        };
        return Add(info, module => plan.Build(module)).Info;
    }

    /// <summary>
    /// Makes its plan directly, without TrackReader, whose shortest track of 25 would refuse the
    /// normal start's 12.5.
    /// </summary>
    private ModuleTemplate StartPiece(string path, float length, bool backward)
    {
        var plan = new TrackPlan(new TrackPath(length, null), [], backward);
        return Add(plan.Describe(path) with { type = ModuleType.Module_empty2 }, module => plan.Build(module));
    }

    private ModuleTemplate Add(ModuleInfo info, Action<Entity> build)
    {
        _templates.Add(new ModuleTemplate(info, build));
        return _templates[^1];
    }
}
