using System.Text.Json;

namespace Muster.Playtest;

/// <summary>Data folders to start a session from.</summary>
public static class Saves
{
    /// <summary>The preferences of a player who is past the first-play screens and the tutorial, at a level.</summary>
    public static Dictionary<string, object> AtLevel(int level, int? backwardLevel = null) => new()
    {
        ["check_firstplay"] = 1,
        ["check_click_show_rate"] = 1,
        ["first_time"] = 1,
        ["game_res_lv_cm"] = level,
        ["game_res_lv_normal"] = level,
        ["game_res_lv_backward"] = backwardLevel ?? 1,
        ["current_game_mode"] = backwardLevel is null ? 0 : 1,
    };

    /// <summary>Puts units on the player's grid, from its first tile on.</summary>
    public static Dictionary<string, object> WithArmy(this Dictionary<string, object> prefs, IEnumerable<(ChessType Type, int Level)> units)
    {
        var pieces = units.Select((unit, index) => new { type = (int)unit.Type, level = unit.Level, index }).ToList();
        int highest = pieces.Max(piece => piece.level);
        prefs["chess_info"] = JsonSerializer.Serialize(
            new { chessPieces = pieces, reinforcement = Array.Empty<int>(), highestMeleeLevel = highest, highestRangerLevel = highest });
        return prefs;
    }

    /// <summary>Gives the enemy these units, which it keeps on the levels that are not hand-made.</summary>
    public static Dictionary<string, object> WithEnemies(
        this Dictionary<string, object> prefs, IEnumerable<(ChessType Type, int Level)> units) =>
        prefs.With("chess_enemy_pref", AtLevel(1).WithArmy(units.Reverse())["chess_info"]);

    public static Dictionary<string, object> WithGold(this Dictionary<string, object> prefs, int gold) =>
        prefs.With("game_res_gold", gold);

    /// <summary>Building a level moves on to the theme after the saved one.</summary>
    public static Dictionary<string, object> WithTheme(this Dictionary<string, object> prefs, int theme) =>
        prefs.With("count_theme", (theme + LevelController.Themes - 1) % LevelController.Themes);

    public static Dictionary<string, object> With(this Dictionary<string, object> prefs, string key, object value)
    {
        prefs[key] = value;
        return prefs;
    }

    public static Action<string> Writing(object content, string file = "prefs.json") => folder =>
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, file), JsonSerializer.Serialize(content));
    };
}
