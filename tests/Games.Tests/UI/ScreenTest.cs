using ZVK;

namespace Muster.Tests;

/// <summary>
/// The real app, worked through the pointer. Unless a test says otherwise ads are removed, so a video pays at once.
/// </summary>
public abstract class ScreenTest : IDisposable
{
    protected static readonly (string, object)[] VideosFail = [("key_mem_rm_ads", 1)];

    protected TestApp App { get; } = new TestApp().With("local-services.json", """{ "ads": [ { "outcome": "no-fill" } ] }""");

    protected static UIManager Screens => UIManager.Instance;

    protected static int Gold => PlayerProgress.Gold;

    protected static ScreenUI Shown => Assert.Single(Screens.screens, screen => screen.Entity.Active);

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        App.Dispose();
    }

    protected static void SetGold(int gold) => DataManager.Instance.AddCoin(gold - Gold, 0, "test");

    protected void Start(params (string Key, object Value)[] saved)
    {
        var prefs = new Dictionary<string, object>
        {
            ["check_firstplay"] = 1,
            ["key_mem_rm_ads"] = 2,
            ["mem_lv_showrate"] = ",900,",
        };
        foreach (var (key, value) in saved)
            prefs[key] = value;
        App.Quit();
        App.With("prefs.json", prefs);
        Restart();
    }

    protected void Restart()
    {
        App.Start();
        App.RunUntil(() => World.Current.Root.Find<ScreenUI>(shownOnly: true) is not null);
        App.Run(1);
    }

    /// <summary>Starts with the connection check in force and failing.</summary>
    protected void StartOffline(params (string, object)[] saved)
    {
        App.With("local-services.json", """{ "online": false }""");
        Start([("cf_count_open_checkcon", 0), .. saved]);
    }

    protected EndGame Finish(bool win, float healthLeft = 0, bool onRoad = false)
    {
        var end = Screens.ShowScreen<EndGame>(ScreenName.ENDGAME);
        end.DisplayResult(win, healthLeft, onRoad);
        App.Run(0.8f);
        return end;
    }

    protected void WaitForMenu(float seconds = 10) => App.RunUntil(() => App.Find<MainMenu>().Entity.Active, seconds);

    /// <summary>Presses where a control is, whether or not it can be worked.</summary>
    protected void TapAt(UiControl control) => App.Tap(control.Box.ScreenRect.Center);
}
