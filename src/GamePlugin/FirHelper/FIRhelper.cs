/*
 * Passes analytics events to the SDK once it is ready, and starts the remote configuration.
 * OnCreate claims Instance, OnStart checks the dependencies, and InitializeFirebase sets
 * statusInitFir, which IsUp tests. Events logged between OnCreate and that moment wait in
 * listWaitLog and are then sent in order. If the dependencies are not available, the chain stops
 * and events go on queueing.
 */
using System.Globalization;

namespace quonda.sdk;

public sealed record QueueLogFir(string nameevent, Dictionary<string, object>? memdic);

/// <summary>
/// The kit's analytics front. Events wait here until the SDK is up, and are always copied to the host's own service.
/// </summary>
public sealed partial class FIRhelper : Component
{
    private static readonly List<QueueLogFir> listWaitLog = [];

    /// <summary>
    /// Returns the static state to its starting values on a reset, so a new static field needs its
    /// own entry here.
    /// </summary>
    static FIRhelper() => Statics.OnReset(() =>
    {
        (Instance, CBGetconfig, isFetchConfig, dependencyStatus) = (null, null, 0, DependencyStatus.UnavailableOther);
        listWaitLog.Clear();
    });

    /// <summary>Raised when the fetched configuration has been applied.</summary>
    public static event Action? CBGetconfig;

    public static FIRhelper? Instance { get; private set; }

    public static DependencyStatus dependencyStatus { get; private set; } = DependencyStatus.UnavailableOther;

    public static int isFetchConfig { get; private set; }

    public int statusInitFir { get; private set; }

    private static bool IsUp => Instance is { statusInitFir: 1 };

    public static void logEvent(string name, Dictionary<string, object>? dicParams = null)
    {
        if (IsUp)
        {
            Send(name, dicParams);
        }
        else
        {
            // The dictionary is copied because the event may be sent much later, and the caller
            // may change its own in the meantime.
            listWaitLog.Add(new QueueLogFir(name, dicParams is null ? null : new(dicParams)));
            Log.Info("mysdk: fir memlog=" + name);
        }

        Host.CustomEvents.Send(name, dicParams!);
    }

    /// <summary>
    /// Unlike events, a property set before the SDK is up is dropped, not queued.
    /// </summary>
    public static void setUserProperty(string name, string value)
    {
        if (IsUp)
            Host.Analytics.SetUserProperty(name, value);
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
            return;

        Instance = this;
        gcm_id = Host.Prefs.GetString(PushTokenKey);
        Host.CustomEvents.Send("Login", [new("Login", 1)]);
        checkOvertimePromoClick();
        listWaitLog.Clear();
    }

    protected override void OnStart()
    {
        if (Instance != this)
            return;

        Log.Info("mysdk: fir Start 0");
        checkUpdate();
        Host.Analytics.CheckDependencies(OnDependenciesChecked);
    }

    /// <summary>
    /// Values become culture-independent text, so 1.5 is sent as "1.5" even where the decimal sign
    /// is a comma.
    /// </summary>
    private static void Send(string name, Dictionary<string, object>? parameters) => Host.Analytics.LogEvent(
        name,
        parameters?.Select(pair =>
            KeyValuePair.Create(pair.Key, (object?)Convert.ToString(pair.Value, CultureInfo.InvariantCulture))));

    // On a worker thread.
    private void OnDependenciesChecked(DependencyStatus status)
    {
        dependencyStatus = status;
        if (status != DependencyStatus.Available)
        {
            Log.Warning($"mysdk: Could not resolve all Firebase dependencies: {status}");
            return;
        }

        Host.Analytics.CreateApp();
        // Posted to the main thread because InitializeFirebase walks listWaitLog, a plain list
        // with no locking.
        MainThread.Post(InitializeFirebase);
    }

    private void InitializeFirebase()
    {
        Log.Info("mysdk: firHelper InitializeFirebase");
        statusInitFir = 1;
        RegisterForMessages();
        FetchConfig();
        Host.Analytics.LogEvent(IAnalytics.LoginEvent);
        // Calls Send rather than logEvent, which would pass each event to Host.CustomEvents a
        // second time.
        foreach (var waiting in listWaitLog)
            Send(waiting.nameevent, waiting.memdic);
        listWaitLog.Clear();
    }
}
