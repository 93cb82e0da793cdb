using System.Text.Json;

namespace Muster.LocalServices;

public delegate void AdListener(SimulatedAd ad, AdEvent happening);

/// <summary>
/// The one ad network behind every ad plugin and SDK. It is driven from the main thread and runs on real time, so it goes on
/// while an ad holds the game. It never calls back inside a call.
/// </summary>
public sealed class SimulatedAdNetwork(LocalHost host) : IDisposable
{
    public const float LoadSeconds = 0.1f;

    private readonly CallbackThread _callbacks = new(host.Repeatable);
    private readonly List<SimulatedAd> _onScreen = [];
    private readonly Queue<SimulatedAd> _waitingForScreen = new();
    private int _requests;

    /// <summary>An ad came on screen, left it, or changed its look.</summary>
    public event Action<SimulatedAd>? Changed;

    public IReadOnlyList<SimulatedAd> OnScreen => _onScreen;

    public SimulatedAd? FullScreen => _onScreen.Find(static ad => ad.IsFullScreen);

    /// <summary>Starts a load. The listener runs on the network's own thread unless <paramref name="onMainThread"/>.</summary>
    public SimulatedAd Request(AdSource network, AdFormat format, string id, AdListener listener, bool onMainThread = false)
    {
        AdListener deliver = onMainThread
            ? (ad, happening) => Log.Guard(() => listener(ad, happening))
            : (ad, happening) => _callbacks.Post(() => listener(ad, happening));
        var ad = new SimulatedAd(this, network, format, id, _requests++, Decide(network, format, id), deliver);
        Trace(ad, AdEvent.Requested);
        Later(LoadSeconds, ad.FinishLoad);
        return ad;
    }

    public void Dispose() => _callbacks.Dispose();

    /// <summary>Calls on a later step, in the order of asking when the times are equal.</summary>
    internal static void Later(float seconds, Action action)
    {
        MainThread.Post(Routine());

        IEnumerable<Wait> Routine()
        {
            if (seconds > 0)
                yield return Wait.RealSeconds(seconds);
            action();
        }
    }

    internal void Trace(SimulatedAd ad, AdEvent happening) => host.Journal.Write(
        "ads", ("network", Spell(ad.Network)), ("format", Spell(ad.Format)), ("id", ad.Id), ("event", Spell(happening)));

    /// <summary>Full-screen ads take turns: one that is shown over another waits for it to close.</summary>
    internal void Present(SimulatedAd ad)
    {
        if (ad.IsFullScreen && FullScreen is not null)
        {
            _waitingForScreen.Enqueue(ad);
            return;
        }

        _onScreen.Add(ad);
        ad.Appear();
        Changed?.Invoke(ad);
    }

    internal void Withdraw(SimulatedAd ad)
    {
        if (!_onScreen.Remove(ad))
            return;
        Changed?.Invoke(ad);
        if (ad.IsFullScreen && _waitingForScreen.TryDequeue(out var next))
            Present(next);
    }

    internal void Refresh(SimulatedAd ad) => Changed?.Invoke(ad);

    internal static string Spell(Enum value) => JsonNamingPolicy.KebabCaseLower.ConvertName(value.ToString());

    private AdOutcome Decide(AdSource network, AdFormat format, string id)
    {
        if (!host.Settings.Online)
            return AdOutcome.NoFill;

        // Nobody wants an ad before the first screen unless they ask for one.
        return host.Settings.Ads.Find(rule => rule?.Matches(network, format, id) == true)?.Outcome
            ?? (format == AdFormat.AppOpen ? AdOutcome.NoFill : AdOutcome.Fill);
    }
}
