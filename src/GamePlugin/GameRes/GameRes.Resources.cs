/*
 * Reads, checks and changes the amounts of resources in the saved preferences. The RES_type
 * overloads turn the type into its lower-case name or key, so GOLD and "gold" share one saved
 * amount. Changes end in Add, which reads the balance, tells the callback, logs if asked and then
 * saves. ReadResource tells a missing amount from a damaged one, and the levels half of the class
 * supplies Sum and LevelCommon.
 */
using System.Globalization;
using Myapi;

namespace quonda.sdk;

public static partial class GameRes
{
    /// <summary>
    /// Handed to the preferences as the default, to tell a key that was never saved from a real
    /// amount, which is 0 or more.
    /// </summary>
    private const int Unset = -100000234;

    // Built once, as the game reads its gold on every step.
    private static readonly string[] ResourceNames = [.. Enum.GetNames<RES_type>().Select(name => name.ToLowerInvariant())];
    /// <summary>
    /// Indexed by the enum's integer value, so RES_type must count up from 0 without gaps. It is
    /// built from ResourceNames and must stay below it, since static fields are initialised in
    /// textual order.
    /// </summary>
    private static readonly string[] ResourceKeys = [.. ResourceNames.Select(ResourceKey)];

    /// <summary>A default other than 0 becomes the starting amount.</summary>
    public static int getRes(RES_type type, int defaultValue = 0) => ReadResource(ResourceKeys[(int)type], defaultValue);

    /// <inheritdoc cref="getRes(RES_type, int)"/>
    public static int getRes(string name, int defaultValue = 0) => ReadResource(ResourceKey(name), defaultValue);

    /// <summary>
    /// Only asks, and changes no balance by the value. With 30 in stock, -30 leaves 0 and answers
    /// true, while -31 answers false.
    /// </summary>
    public static bool isAddRes(RES_type type, int value) => Sum(getRes(type), value) >= 0;

    public static bool isAddRes(string name, int value) => Sum(getRes(name), value) >= 0;

    /// <summary>
    /// Spending more than there is empties the resource and answers false. A delayed addition always answers true.
    /// </summary>
    public static bool AddRes(
        RES_type type, int value, string desUpdate = "", bool isLog = true, float delayTime = 0, Action<int, int>? cb = null) =>
        AddRes(ResourceNames[(int)type], value, desUpdate, isLog, delayTime, cb);

    /// <inheritdoc cref="AddRes(RES_type, int, string, bool, float, Action{int, int})"/>
    public static bool AddRes(
        string name, int value, string desUpdate = "", bool isLog = true, float delayTime = 0, Action<int, int>? cb = null)
    {
        if (delayTime <= 0)
            return Add(name, value, desUpdate, isLog, cb);
        MainThread.Post(Later());
        return true;

        IEnumerable<Wait> Later()
        {
            yield return Wait.Seconds(delayTime);
            // The balance is read after the wait, so changes made in the meantime are counted.
            Add(name, value, desUpdate, isLog, cb);
        }
    }

    private static bool Add(string name, int value, string description, bool isLog, Action<int, int>? cb)
    {
        int before = getRes(name);
        int after = Sum(before, value);
        // The callback runs before the save and sees the unclamped result. Spending 15 out of 10
        // reports (10, -5), saves 0 and answers false. Reading the resource inside the callback
        // still gives the old amount.
        cb?.Invoke(before, after);
        if (isLog)
            LogChange(name, value, before, after, description);
        Host.Prefs.SetInt(ResourceKey(name), Math.Max(0, after));
        return after >= 0;
    }

    private static void LogChange(string name, int value, int before, int after, string description)
    {
        // A change of 0 counts as spending in both logs.
        bool gained = value >= 1;
        string amount = value.ToString(CultureInfo.InvariantCulture);
        var parameters = new Dictionary<string, string> { [name] = amount, ["des"] = description };
        AdjustHelper.LogEvent(gained ? AdjustEventName.ResGet : AdjustEventName.ResSpend, parameters);
        LogEventApi.Instance.logResource(
            LevelCommon(), gained ? "source" : "sink", name, 1, name, value, before, after, description);
    }

    private static int ReadResource(string key, int defaultValue)
    {
        int stored = Host.Prefs.GetInt(key, Unset);
        if (stored >= 0)
            return stored;
        if (stored != Unset)
        {
            Log.Warning($"The saved amount \"{key}\" was below 0 and is now 0.");
            Host.Prefs.SetInt(key, 0);
            return 0;
        }

        // A default of 0 is not saved, so a later call with another default can still set the
        // starting amount. Once Add has saved a balance, defaults no longer matter.
        if (defaultValue != 0)
            Host.Prefs.SetInt(key, defaultValue);
        return defaultValue;
    }

    private static string ResourceKey(string name) => "game_res_" + name;
}
