/*
 * Checks what happens between launch and the end of loading: counting sessions and days, the
 * splash screen, the hand-over to the game scene, and the scheduling of notifications. Most tests
 * start a TestApp and replace scene 1 with one of their own, so that they control when the scene
 * is ready. The splash mode test builds the shell layout on a bare TestHost instead. Loading is
 * observed through SDKManager.CBFinishloadDing, which has to be subscribed to before time runs.
 */
using Muster.Content;
using quonda.sdk;

namespace Muster.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void SessionsAreCountedAndANewDayOnlyComesForward()
    {
        using var app = new TestApp();
        // Days are local: at +13 hours, 10:00 UTC on the 31st is still 23:00 that day, while 12:00
        // UTC is 01:00 on the 1st. Going back a day is not new, and neither is the return to the
        // 1st, since the saved day did not move back.
        app.Time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("far east", TimeSpan.FromHours(13), null, null));
        (string Utc, bool NewDay)[] starts =
        [
            ("2026-12-30T12:00", true), ("2026-12-31T10:00", false), ("2026-12-31T12:00", true),
            ("2026-12-30T12:00", false), ("2027-01-01T00:00", false),
        ];

        foreach (var (index, (utc, newDay)) in starts.Index())
        {
            // The clock is changed while the app is down, so that only the next start meets the
            // new date.
            app.Quit();
            app.Time.AdjustTime(DateTimeOffset.Parse(utc + "Z"));
            app.Start().Step();
            var shell = SDKManager.Instance;
            Assert.Equal((index + 1, newDay, newDay), (shell.counSessionGame, shell.flagNewDay, SDKManager.isLogRetenrion));
        }

        Assert.Equal((5, 8), (Host.Prefs.GetInt("mem_gl_count_play"), Host.Prefs.GetInt("mem_ver_app_ins")));
    }

    /// <summary>
    /// The saved splash length shapes the wait without equalling it: 3 gives about 2.17 real
    /// seconds, and even int.MaxValue ends near 21.3. The wait follows scaled time, so a scale of
    /// 1000 shrinks it to almost nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 2.17)]
    [InlineData(1, 1, 1.46)]
    [InlineData(int.MaxValue, 1, 21.3)]
    [InlineData(3, 1000, 0.05)]
    public void LoadingFinishesOnceAfterTheGameSceneHasStarted(int splashSeconds, float timeScale, double expectedSeconds)
    {
        using var app = new TestApp().With("prefs.json", new { time_splash_scr = splashSeconds }).Start();
        var probe = new StartProbe();
        World.Current.Scenes.Definitions[1] = new SceneDefinition("Probe", () => new Entity("Probe").Add(probe));
        var finishes = new List<bool>();
        SDKManager.CBFinishloadDing += () => finishes.Add(probe.Started);
        Clock.Scale = timeScale;

        app.RunUntil(() => finishes.Count > 0);

        Assert.Equal(expectedSeconds, Clock.RealElapsed, tolerance: 0.05);
        // The extra two seconds would reveal a second finish; the single true also says that the
        // probe had started by the first.
        app.Run(2);
        Assert.Equal([true], finishes);
        Assert.Null(World.Current.Root.Find<SplashLoadingCtr>());
    }

    [Fact]
    public void ASlowSceneHoldsTheSplashAt99()
    {
        using var app = new TestApp().Start();
        using var prepared = new ManualResetEventSlim();
        World.Current.Scenes.PrepareInBackground = true;
        // Preparing waits on the event in the background. On the main loop it would block app.Run
        // below, which could then never reach Set.
        World.Current.Scenes.Definitions[1] = new SceneDefinition("Slow", () => { }, prepared.Wait);

        app.Run(6);
        var splash = app.Find<SplashLoadingCtr>();
        Assert.Equal("99%", splash.txtFill.Text);

        prepared.Set();
        // Each check yields up to a real millisecond, because the background thread needs real
        // time and not just simulated steps.
        app.RunUntil(() => SpinWait.SpinUntil(() => splash.IsDestroyed, millisecondsTimeout: 1));
        Assert.Equal("100%", splash.txtFill.Text);
    }

    /// <summary>
    /// With scene 0 there is nothing to load: mode 0 finishes at once, mode 1 after three seconds,
    /// and mode 2 does not finish by itself within the four seconds run.
    /// </summary>
    [Theory]
    [InlineData(0, 0.0)]
    [InlineData(1, 3.0)]
    [InlineData(2, null)]
    public void WithoutASceneToLoadTheSplashModeDecides(int splashMode, double? finishesAt)
    {
        using var host = new TestHost();
        ShellLayout.Build(new Entity("SDKManager"), splashMode, sceneToLoad: 0);
        host.Add<GameHelper>();
        double? finished = null;
        SDKManager.CBFinishloadDing += () => finished = Math.Round(Clock.RealElapsed, 1);

        host.Run(4);

        Assert.Equal(finishesAt, finished);
    }

    [Fact]
    public void NotificationsAreScheduledOncePerVersionOfTheList()
    {
        using var app = new TestApp();
        app.Start().Run(10.1f);
        app.Start().Run(10.1f);

        // The second start sets up again but finds the list's version already saved, so no second
        // schedule follows.
        Assert.Equal(["set-up", "schedule", "set-up"], app.Folder.Events("notifications"));
        Assert.StartsWith(
            """[{"id":1,"hour":12,"minus":30,"repeat":"daily","titleNoti":""",
            app.Folder.Journal("notifications")[1].Text("list"));
    }

    /// <summary>
    /// Tells a scene that has merely been built from one whose components have started; loading may
    /// finish only after the latter.
    /// </summary>
    private sealed class StartProbe : Component
    {
        public bool Started { get; private set; }

        protected override void OnStart() => Started = true;
    }
}
