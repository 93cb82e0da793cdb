/*
 * Gives names, types and defaults to entries in the preference store. Each access goes through
 * Store to PlayerPrefsBase, and nothing is held here between calls. A getter passes its default
 * along for the case that nothing is saved, and does not write it back. The key strings identify
 * the saved data: a property can be renamed freely, but a changed key loses sight of what players
 * have already stored.
 */
namespace quonda.sdk;

/// <summary>The game's saved settings and counters by name. Keys that begin "cf_" are copies of remote configuration.</summary>
public static class PlayerPrefsUtil
{
    /// <summary>
    /// Has no setter, so 0 stands unless a value is stored under this key by another route.
    /// </summary>
    public static int IsMoveFollowATouch => Store.getInt("IsMoveFollowATouch", 0);

    public static float maxMoveWhen1 => Store.getFloat("maxMoveWhen1", 0.8f);

    /// <summary>
    /// Stored exactly as given; no date format is checked or applied here, so readers and writers
    /// must agree on one.
    /// </summary>
    public static string Yesterday
    {
        get => Store.getString("bt_yesterday", "");
        set => Store.setString("bt_yesterday", value);
    }

    public static string chessInfo
    {
        get => Store.getString("chess_info", "");
        set => Store.setString("chess_info", value);
    }

    /// <summary>
    /// The key shares little with the property name, so search for both when tracing this value.
    /// </summary>
    public static int countTypeLevelEnemy
    {
        get => Store.getInt("zvk_ctlve", 0);
        set => Store.setInt("zvk_ctlve", value);
    }

    /// <summary>
    /// Like the other counters, it does not count by itself. A caller's ++ is a read and then a
    /// write: with 4 stored, it reads 4 and saves 5.
    /// </summary>
    public static int countTurningLevel
    {
        get => Store.getInt("count_turning_level", 0);
        set => Store.setInt("count_turning_level", value);
    }

    public static int currentModeGame
    {
        get => Store.getInt("current_game_mode", 0);
        set => Store.setInt("current_game_mode", value);
    }

    public static int countTheme
    {
        get => Store.getInt("count_theme", 0);
        set => Store.setInt("count_theme", value);
    }

    /// <summary>
    /// Reads 0 on a new install and stays so until a caller sets it; reading does not mark
    /// anything.
    /// </summary>
    public static int firstTime
    {
        get => Store.getInt("first_time", 0);
        set => Store.setInt("first_time", value);
    }

    public static int countShowTutorial
    {
        get => Store.getInt("count_show_tutorial", 0);
        set => Store.setInt("count_show_tutorial", value);
    }

    public static int countLose
    {
        get => Store.getInt("count_lose", 0);
        set => Store.setInt("count_lose", value);
    }

    public static int countPlayNormal
    {
        get => Store.getInt("countPlayNormal", 0);
        set => Store.setInt("countPlayNormal", value);
    }

    /// <summary>
    /// Defaults to 1 where the counters use 0, so code that reads it before the player has chosen
    /// gets 1.
    /// </summary>
    public static int MusicSetting
    {
        get => Store.getInt("key_config_music", 1);
        set => Store.setInt("key_config_music", value);
    }

    /// <summary>
    /// Also 1 until set, and independent of MusicSetting.
    /// </summary>
    public static int VibrationSetting
    {
        get => Store.getInt("key_config_vibrate", 1);
        set => Store.setInt("key_config_vibrate", value);
    }

    public static int countShowSupply
    {
        get => Store.getInt("count_show_supply", 0);
        set => Store.setInt("count_show_supply", value);
    }

    public static int showAdAfterLevel
    {
        get => Store.getInt("bt_show_after_level", 0);
        set => Store.setInt("bt_show_after_level", value);
    }

    public static string mapdata
    {
        get => Store.getString("zvk_mapdata", "");
        set => Store.setString("zvk_mapdata", value);
    }

    public static int Count4Hard3
    {
        get => Store.getInt("Count4Hard3", 0);
        set => Store.setInt("Count4Hard3", value);
    }

    public static int Count4Hard4
    {
        get => Store.getInt("Count4Hard4", 0);
        set => Store.setInt("Count4Hard4", value);
    }

    public static int IsSecondPlay
    {
        get => Store.getInt("is_second_play", 0);
        set => Store.setInt("is_second_play", value);
    }

    /// <summary>
    /// The default of 1 holds until a value is stored; from then on the stored one is returned,
    /// even when it is 0.
    /// </summary>
    public static int ActiveChooseLanguagecf
    {
        get => Store.getInt("cf_chooselanguage", 1);
        set => Store.setInt("cf_chooselanguage", value);
    }

    public static int ActiveChooseAgecf
    {
        get => Store.getInt("cf_chooseage", 1);
        set => Store.setInt("cf_chooseage", value);
    }

    /// <summary>
    /// With nothing stored, the link comes from AppConfig at each read, so a changed AppConfig
    /// value reaches those players without a migration.
    /// </summary>
    public static string LinkYoutobeConfig
    {
        get => Store.getString("cf_linkytb", AppConfig.urlChannel);
        set => Store.setString("cf_linkytb", value);
    }

    /// <summary>
    /// Starts at 0, unlike the other numbers with a cf_ key, which start at 1.
    /// </summary>
    public static int ToggleSubPopupcf
    {
        get => Store.getInt("cf_togglesubpopup", 0);
        set => Store.setInt("cf_togglesubpopup", value);
    }

    public static int Loadingcf
    {
        get => Store.getInt("cf_Loading", 1);
        set => Store.setInt("cf_Loading", value);
    }

    /// <summary>
    /// The properties reach preferences only through here, so they share the key mapping in
    /// PlayerPrefsBase.
    /// </summary>
    private static PlayerPrefsBase Store => PlayerPrefsBase.Instance;
}
