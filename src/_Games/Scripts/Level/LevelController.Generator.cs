/*
 * Composes currentLevel from the catalogue's small modules, or reads it from a text of module
 * numbers. GenStartLevel tries the configured text first; if that yields no module, it draws the
 * end module and a count, and GenListMapCurr puts the other modules in front of that end.
 * SortModules must have run before, because it fills the lists that ends are drawn from and sets
 * the ids that the text is made of. Nothing is built here: GenerateLevel lays the finished list,
 * whereas LoadMap would clear it first.
 */
using System.Globalization;
using quonda.sdk;

namespace ZVK;

// The generator composes a level from small modules. The game's own flow plays the hand-made levels instead.
public sealed partial class LevelController
{
    /// <summary>
    /// A module is written as its type times 1000 plus its id, so 2005 is entry 5 of the type
    /// Module. An array with more than 1000 entries would run into the numbers of the next type.
    /// </summary>
    private const int NumbersPerType = 1000;
    /// <summary>
    /// Shorter texts are ignored as a whole: "1003,2005" has only 9 characters and counts as no
    /// map.
    /// </summary>
    private const int ShortestMapText = 11;
    private const int LastPlainLevel = 8;
    private const int LastStartLevel = 15;
    private const int LastLevelWithoutHard4 = 20;
    private const int MostFillers = 10;

    private readonly List<ModuleInfo> listEndHard1 = [];
    private readonly List<ModuleInfo> listEndHard2 = [];
    private readonly List<ModuleInfo> listEndHard3 = [];
    private readonly List<ModuleInfo> listEndHard4 = [];
    private Dice _dice = new(0);

    /// <summary>Fills the module list from the level's configured map, or else with a new one, and saves that.</summary>
    public void GenStartLevel(int level)
    {
        currentLevel.Clear();
        addMappFromString(Host.Prefs.GetString(FormattableString.Invariant($"cf_map_level_{level}")));
        if (currentLevel.Count > 0)
            return;

        // Unchecked, so that a time too large for an int wraps around instead of failing.
        _dice = new Dice(unchecked((int)SdkUtil.CurrentTimeMilis()));
        var end = DrawEnd(level);
        int count = GetNumitemMap(level);
        if (level <= LastPlainLevel && end.type is ModuleType.Jumping or ModuleType.Speed)
            end = _dice.Pick(listEndHard1);
        GenListMapCurr(level, count, end, allowSpeed: level > LastPlainLevel);
        SaveListCurr();
    }

    public void addMappFromString(string? text)
    {
        if (text is not { Length: >= ShortestMapText })
            return;

        foreach (string item in text.Split(','))
        {
            if (!int.TryParse(item, CultureInfo.InvariantCulture, out int number))
                Log.Warning($"Ignored \"{item}\" in the map \"{text}\".");
            else if (ModuleNumbered(number) is { } module)
                currentLevel.Add(module);
        }
    }

    /// <summary>
    /// The count includes the end module. The upper bound of Between is exclusive, so levels 40 to
    /// 59 get 4 or 5 modules, and levels from 80 on get 5 to 7.
    /// </summary>
    public int GetNumitemMap(int level) => level switch
    {
        < 40 => 4,
        < 60 => _dice.Between(4, 6),
        < 80 => 5,
        _ => _dice.Between(5, 8),
    };

    /// <summary>Builds the list from its end toward its start.</summary>
    public void GenListMapCurr(int level, int count, ModuleInfo end, bool allowSpeed)
    {
        // A fresh list, so Draw can remove what it hands out, and no module comes twice, without
        // touching the catalogue.
        List<ModuleInfo> candidates = [.. modulesContainer.mapItemJump, .. modulesContainer.mapItemModule];
        candidates.RemoveAll(module =>
            module == end || module.hardlevel > 3 || (level <= LastStartLevel && !module.isUse4StartLevel));
        var speed = allowSpeed && WantsSpeed(level, end) ? _dice.Pick(modulesContainer.mapItemSpeed) : null;
        // With a count of 4 the places before the end are 0, 1 and 2, and this gives 0 or 1. A
        // speed module therefore never takes the place next to the end.
        int speedPlace = speed is null ? -1 : _dice.Between(0, count - 2);

        currentLevel.Clear();
        currentLevel.Add(end);
        float total = end.length;
        for (int place = count - 2; place >= 0; place--)
        {
            var module = place == speedPlace ? speed! : Draw(candidates);
            if (place != 0 && currentLevel[^1].isOverBegin && !module.isEmptyEnd)
                currentLevel.Insert(0, moduleStart.Info with { });
            currentLevel.Insert(0, module);
            total += module.length;
        }

        if (PlayerPrefsUtil.countTurningLevel >= 2)
        {
            PlayerPrefsUtil.countTurningLevel = 0;
            currentLevel.Insert(currentLevel.Count / 2, _dice.Pick(modulesContainer.mapItemTurning));
        }

        // Short levels grow at the front, by at most ten modules. At level 25 this goes on until
        // the total reaches 28.
        for (int fillers = 0; fillers < MostFillers && total < ShortestLength(level); fillers++)
        {
            currentLevel.Insert(0, Draw(candidates));
            total += currentLevel[0].length;
        }
    }

    public void SaveListCurr() =>
        PlayerPrefsUtil.mapdata = string.Join(',', currentLevel.Select(module => module.id + NumbersPerType * (int)module.type));

    private static float ShortestLength(int level) => level switch
    {
        > 40 => 40,
        > 30 => 34,
        > 20 => 28,
        > 10 => 24,
        _ => 22,
    };

    /// <summary>
    /// Numbers below 1000 give the start piece. An unknown type or an index past the array gives
    /// null, and the caller leaves that number out.
    /// </summary>
    private ModuleInfo? ModuleNumbered(int number) => number / NumbersPerType == 0
        ? moduleStart.Info
        : modulesContainer.Of((ModuleType)(number / NumbersPerType)).ElementAtOrDefault(number % NumbersPerType);

    /// <summary>
    /// Runs once, as a second run would add each module to its list again. Hard levels other than
    /// 2, 3 and 4 count as 1.
    /// </summary>
    private void SortModules()
    {
        foreach (var (id, module) in Enum.GetValues<ModuleType>().SelectMany(type => modulesContainer.Of(type).Index()))
        {
            module.id = id;
            (module.hardlevel switch { 2 => listEndHard2, 3 => listEndHard3, 4 => listEndHard4, _ => listEndHard1 }).Add(module);
        }
    }

    private ModuleInfo DrawEnd(int level)
    {
        bool hard;
        // Up to level 20 the hard ends are those of hard level 3, later those of 4. Each case has
        // its own saved count of misses, with chances of 18, 36, 54 and 72 percent, or 20, 40, 60
        // and 80, before the certain fifth draw.
        if (level <= LastLevelWithoutHard4)
        {
            (hard, PlayerPrefsUtil.Count4Hard3) = DrawHard(PlayerPrefsUtil.Count4Hard3, percentPerMiss: 18);
            return _dice.Pick<ModuleInfo>(hard ? listEndHard3 : [.. listEndHard1, .. listEndHard2]);
        }

        (hard, PlayerPrefsUtil.Count4Hard4) = DrawHard(PlayerPrefsUtil.Count4Hard4, percentPerMiss: 20);
        return _dice.Pick<ModuleInfo>(hard ? listEndHard4 : [.. listEndHard1, .. listEndHard2, .. listEndHard3]);
    }

    /// <summary>Each miss makes a hard end likelier, and four make it certain.</summary>
    private (bool Hard, int Misses) DrawHard(int misses, int percentPerMiss) =>
        misses > 3 || _dice.Between(0, 100) < (misses + 1) * percentPerMiss ? (true, 0) : (false, misses + 1);

    private bool WantsSpeed(int level, ModuleInfo end)
    {
        // The chance swings with a period of five levels: level 10 gives 25 percent, level 11
        // about 40 and level 12 about 49, with 15 more on a second play. The long keeps the
        // product from overflowing.
        float percent = float.SinPi(36L * level % 180 / 180f) * 25 + (PlayerPrefsUtil.IsSecondPlay == 1 ? 40 : 25);
        return modulesContainer.mapItemSpeed.Length > 0 && end.type != ModuleType.Speed
            && (level == LastPlainLevel + 1 || percent > _dice.Between(0, 100));
    }

    private ModuleInfo Draw(List<ModuleInfo> candidates)
    {
        var module = _dice.Pick(candidates);
        candidates.Remove(module);
        return module;
    }
}
