/*
 * Takes attribution events and discards them: LogEvent is static with an empty body, so a call
 * needs no instance and changes nothing. The component holds only settings, and OnCreate publishes
 * the first one created until a statics reset clears it.
 */
namespace quonda.sdk;

public enum AdjustEventName
{
    AdsFull,
    AdsGift,
    AdsTotal,
    Inapp,
    LevelFail,
    LevelPass,
    ResGet,
    ResSpend,
    Retention,
    LevelPlay,
}

public sealed record MyAdjustEvent(string name, string TokenAndroid = "", string TokenIOS = "")
{
    /// <summary>
    /// Answers with the Android token; TokenIOS is not consulted, even when it is set.
    /// </summary>
    public string getEventToken() => TokenAndroid;
}

/// <summary>The hook for a second attribution service. None is connected, so its events go nowhere.</summary>
public sealed class AdjustHelper : Component
{
    private const string NoToken = "{Your App Token}";

    static AdjustHelper() => Statics.OnReset(() => Instance = null);

    public static AdjustHelper? Instance { get; private set; }

    public bool eventBuffering { get; init; }

    public bool sendInBackground { get; init; }

    public bool launchDeferredDeeplink { get; init; } = true;

    public string appTokenAndroid { get; init; } = NoToken;

    public string appTokeniOS { get; init; } = NoToken;

    public List<MyAdjustEvent> listEvent { get; init; } = [new("AdsFull"), new("AdsGift"), new("AdsTotal")];

    public static void LogEvent(AdjustEventName nameEvent, Dictionary<string, string>? parameters = null) { }

    protected override void OnCreate() => Instance ??= this;
}
