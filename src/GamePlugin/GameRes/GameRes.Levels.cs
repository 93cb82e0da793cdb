/*
 * Keeps level counters in the saved preferences, where a level that was never saved reads as 1. A
 * level is chosen by Level_type or by a free name, and both lead to keys with the same prefix. The
 * common level is also held in lvCommon, so reads and writes of it go through LevelCommon and
 * SetLevel to keep the two copies equal.
 */
namespace quonda.sdk;

/// <summary>The level and resource counters that the game and the kit share.</summary>
public static partial class GameRes
{
    private const string CommonLevelKey = "game_res_lv_cm";
    private const int NotRead = -1;

    /// <summary>
    /// NotRead cannot be mistaken for a saved level, because ReadLevel returns at least 1.
    /// </summary>
    private static int lvCommon = NotRead;

    static GameRes() => Statics.OnReset(() => lvCommon = NotRead);

    public static int LevelCommon() => lvCommon == NotRead ? lvCommon = ReadLevel(CommonLevelKey) : lvCommon;

    public static int GetLevel(Level_type type = Level_type.Common) =>
        type == Level_type.Common ? LevelCommon() : ReadLevel(KeyOf(type));

    public static int GetLevel(string? name) => string.IsNullOrEmpty(name) ? LevelCommon() : ReadLevel(LevelKey(name));

    public static void SetLevel(Level_type type, int level)
    {
        if (type == Level_type.Common)
            lvCommon = level;
        Host.Prefs.SetInt(KeyOf(type), level);
    }

    public static void SetLevel(string? name, int level)
    {
        if (string.IsNullOrEmpty(name))
            SetLevel(Level_type.Common, level);
        else
            Host.Prefs.SetInt(LevelKey(name), level);
    }

    /// <summary>Every kind of level also advances the common one.</summary>
    public static void IncreaseLevel(Level_type type = Level_type.Common)
    {
        // The common level is raised first and once, and a specific kind then gets its own step.
        // From common 5 and normal 3, raising Normal gives 6 and 4.
        SetLevel(Level_type.Common, Sum(LevelCommon(), 1));
        if (type != Level_type.Common)
            SetLevel(type, Sum(GetLevel(type), 1));
    }

    /// <inheritdoc cref="IncreaseLevel(Level_type)"/>
    public static void IncreaseLevel(string? name)
    {
        IncreaseLevel(Level_type.Common);
        if (!string.IsNullOrEmpty(name))
            SetLevel(name, Sum(GetLevel(name), 1));
    }

    /// <summary>
    /// Copies the old counter only when it is ahead, so a second call cannot lower newer progress.
    /// A missing old value reads as 1, which never beats a level of at least 1.
    /// </summary>
    public static void transLevelOld2New()
    {
        int old = Host.Prefs.GetInt("game_res_level", 1);
        if (old > GetLevel(Level_type.Normal))
            SetLevel(Level_type.Normal, old);
    }

    private static int ReadLevel(string key)
    {
        int level = Host.Prefs.GetInt(key, 1);
        if (level >= 1)
            return level;
        Log.Warning($"The saved level \"{key}\" was below 1 and is now 1.");
        Host.Prefs.SetInt(key, 1);
        return 1;
    }

    private static string KeyOf(Level_type type) => type switch
    {
        Level_type.Normal => "game_res_lv_normal",
        Level_type.Backward => "game_res_lv_backward",
        _ => CommonLevelKey,
    };

    /// <summary>
    /// The name "normal" gives the same key as Level_type.Normal, so both address one counter.
    /// </summary>
    private static string LevelKey(string name) => "game_res_lv_" + name;

    /// <summary>
    /// Adding as long and then saturating keeps int.MaxValue + 1 at int.MaxValue instead of
    /// wrapping to a negative number.
    /// </summary>
    private static int Sum(int a, int b) => int.CreateSaturating((long)a + b);
}
