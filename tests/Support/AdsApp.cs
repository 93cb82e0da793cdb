using Muster.LocalServices;
using quonda.sdk;

namespace Muster.Tests;

/// <summary>The real app with given ad settings, resting on its first screen, and a player who closes what is shown.</summary>
public sealed class AdsApp : IDisposable
{
    /// <summary>Long enough for the splash, the first loads and any waterfall behind them.</summary>
    private const float SettleSeconds = 10;

    /// <param name="settings">Members of the default entry of "ads_region_android".</param>
    /// <param name="remote">Further members of remote-config.json.</param>
    /// <param name="rules">The ad rules of local-services.json.</param>
    /// <param name="prefs">Members of prefs.json.</param>
    public AdsApp(string settings = "", string remote = "", string rules = "", string prefs = "")
    {
        Configure(settings, remote);
        App.With("local-services.json", Json($"{{'ads': [{rules}]}}")).With("prefs.json", Json($"{{{prefs}}}"));
    }

    public TestApp App { get; } = new();

    public AdsHelper Ads => AdsHelper.Instance;

    public SimulatedAd? Card => App.Services.Ads.FullScreen;

    /// <summary>What the last request's caller has heard.</summary>
    public List<AD_State> Heard { get; private set; } = [];

    /// <summary>The networks and formats of the banners on screen.</summary>
    public string Banners => string.Join(' ', App.Services.Ads.OnScreen
        .Where(ad => ad.Format is AdFormat.Banner or AdFormat.Collapsible or AdFormat.Rectangle)
        .Select(ad => $"{ad.Network}/{ad.Format}"));

    /// <summary>Lets tests write JSON with single quotes.</summary>
    public static string Json(string text) => text.Replace('\'', '"');

    public void Configure(string settings, string remote = "") =>
        App.With("remote-config.json", Json($"{{'ads_region_android': {{'default': {{{settings}}}}}, {remote}}}"));

    public AdsApp Start(float seconds = SettleSeconds)
    {
        App.Start().Run(seconds);
        return this;
    }

    /// <summary>Moves the wall clock, and steps long enough for the loads that fall due.</summary>
    public void Pass(double seconds)
    {
        App.Time.Advance(TimeSpan.FromSeconds(seconds));
        App.Run(0.5f);
    }

    public bool AskInterstitial(int level = 1, string placement = "break") =>
        Ads.showFull(placement, level, 0, 0, false, true, (Heard = []).Add);

    public int AskVideo() => Ads.showGift("prize", 1, (Heard = []).Add);

    /// <summary>Closes each full-screen ad as soon as it can be closed, which for a video is after its reward.</summary>
    public void WatchAll()
    {
        App.Run(0.3f);
        while (Card is not null)
        {
            App.RunUntil(() => Button("Close").IsLive, 10);
            App.Tap(Button("Close"));
            App.Run(0.3f);
        }

        App.Run(2.5f);
    }

    public UiButton Button(string name) =>
        World.Current.Ui.Canvases.Last(canvas => canvas.IsModal).Entity.FindNamed(name)!.Require<UiButton>();

    /// <summary>A field of each traced ad event of a kind, in order.</summary>
    public string Traced(string happening, string field, params string[] formats) => string.Join(' ', App.Folder.Journal("ads")
        .Where(line => line.Text("event") == happening && formats.Contains(line.Text("format")))
        .Select(line => line.Text(field)));

    /// <summary>The game runs, takes input, and may ask for the next ad.</summary>
    public void AssertFree()
    {
        Assert.Equal((1f, false, false, 0), (Clock.Scale, Clock.IsHeld, World.Current.Ui.IsModal, Ads.count4AdShowing));
        Assert.False(SDKManager.Instance.PopupShowFirstAds.Active);
    }

    public void Dispose() => App.Dispose();
}
