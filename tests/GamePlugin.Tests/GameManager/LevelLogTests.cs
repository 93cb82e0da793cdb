/*
 * Checks what the shell records as levels are played and when its notification list is handed
 * over. Each test seeds preferences, starts a TestApp, moves time on with Run or Step, then reads
 * the event journal or the saved preferences. A further Start on the same app acts as a relaunch
 * over what the earlier run saved.
 */
using Myapi;
using quonda.sdk;

namespace Muster.Tests;

public sealed class LevelLogTests
{
    [Fact]
    public void ALevelIsTimedWithoutItsFrozenSeconds()
    {
        using var app = new TestApp().With("prefs.json", new { mem_tot_tim_gpla = 100 }).Start();
        app.Run(3);

        SDKManager.Instance.onPlayGame(12, LevelPassStatus.PlayRe, "menu");
        app.Run(12.6f);
        Clock.Scale = 0;
        app.Run(5);
        SDKManager.Instance.onEndGame(LevelPassStatus.WinAgain, "battle");

        Assert.Equal(["level_012_play", "level_012_playre", "level_012_win", "level_012_winagain"], LevelEvents(app));
        // The 12.6 running seconds add 12 to the saved 100; had the 5 seconds at scale 0 counted,
        // the total would be 117.
        Assert.Equal(112, Host.Prefs.GetInt("mem_tot_tim_gpla"));
    }

    [Fact]
    public void ALevelLeftPlayingIsEndedOnceAtTheNextStart()
    {
        using var app = new TestApp().Start();
        app.Step(3);
        SDKManager.Instance.onPlayGame(7, LevelPassStatus.Play, "menu", "normal");

        app.Start().Step(3);
        // The second relaunch shows that the open level was cleared by the first, or another
        // endother would follow.
        app.Start().Step(3);

        Assert.Equal(["level_normal_007_play", "level_normal_007_endother"], LevelEvents(app));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheNotificationsAreHandedOverOncePerListVersion(int savedVersion)
    {
        using var app = new TestApp().With("prefs.json", new { mem_ver_data_noti = savedVersion }).Start();
        app.Run(9);
        Assert.Empty(app.Folder.Journal("notifications"));
        app.Run(1.5f);
        app.Start().Run(10.5f);

        var lines = app.Folder.Journal("notifications");
        // Set-up happens at both starts whatever is saved, while scheduling depends on the saved
        // version: 0 leads to one schedule, 1 to none.
        Assert.Equal(2, lines.Count(line => line.Text("event") == "set-up"));
        var scheduled = lines.Where(line => line.Text("event") == "schedule").Select(line => line.Text("list")).ToArray();
        if (savedVersion > 0)
        {
            Assert.Empty(scheduled);
            return;
        }

        Assert.StartsWith("""[{"id":1,"hour":12,"minus":30,"repeat":"daily","titleNoti":""", Assert.Single(scheduled));
        Assert.Equal(1, Host.Prefs.GetInt("mem_ver_data_noti"));
    }

    private static IEnumerable<string> LevelEvents(TestApp app) => app.Folder.Events().Where(name => name.StartsWith("level_"));
}
