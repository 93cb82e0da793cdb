using Muster.Content;
using Muster.LocalServices;
using quonda.sdk;

namespace Muster.Tests;

/// <summary>
/// The real adapters over the real bridges and the simulated network. The orchestrator loads no full-screen ad by itself,
/// so every request is the test's.
/// </summary>
internal sealed class AdapterRig : IDisposable
{
    private const int BannersOnly = 1;

    /// <param name="prepare">Runs before the scene is built.</param>
    public AdapterRig(Action<TestHost>? prepare = null)
    {
        Host.Prefs.SetInt("cf_mask_ads_status", BannersOnly);
        prepare?.Invoke(World);
        Muster.Engine.World.Current.Assemble(new Entity("Ads"), root =>
        {
            World.Add<AdsProcessCB>();
            World.Add<GameHelper>();
            World.Add<FIRhelper>();
            AdsKit.Build(root);
        });
        World.Run(1);
    }

    public TestHost World { get; } = new();

    public AdsHelper Helper => AdsHelper.Instance;

    public AdsAdmobMy Admob => Helper.adsAdmobMy!;

    public SimulatedAdNetwork Network => World.Services.Ads;

    public string[] OnScreen => [.. Network.OnScreen.Select(ad => $"{ad.Network} {ad.Format}")];

    public AdsBase this[int network] => Helper.getAdsFromId(network)!;

    /// <summary>Puts a rule ahead of the earlier ones.</summary>
    public void Rule(AdOutcome outcome, string? id = null, AdSource? network = null, AdFormat? format = null) =>
        World.Services.Settings.Ads.Insert(0, new AdRule(network, format, id, outcome));

    /// <summary>Runs long enough for any waterfall and its last retry.</summary>
    public void Settle() => World.Run(2);

    /// <summary>The ids asked for, but for the app-open ad that the utility plugin loads by itself.</summary>
    public string[] Requested() =>
    [
        .. World.Folder.Journal("ads")
            .Where(line => line.Text("event") == "requested" && line.Text("format") != "app-open")
            .Select(line => line.Text("id")),
    ];

    public void Dispose() => World.Dispose();
}

/// <summary>Collects what a callback hears, and fails unless it hears it on the thread that steps the world.</summary>
internal sealed class Heard
{
    private readonly int _mainThread = Environment.CurrentManagedThreadId;
    private readonly List<AD_State> _states = [];

    public static implicit operator AdCallBack(Heard heard) => state =>
    {
        Assert.Equal(heard._mainThread, Environment.CurrentManagedThreadId);
        heard._states.Add(state);
    };

    /// <summary>Checks the states heard since the last check.</summary>
    public void Is(params AD_State[] expected)
    {
        Assert.Equal(expected, _states);
        _states.Clear();
    }
}
