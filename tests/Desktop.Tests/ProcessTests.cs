/*
 * Runs the real game as a process and checks how it starts, ends and refuses to start. Each test
 * has its own data folder, through which it watches the game: Sessions reads the play count from
 * the stored preferences, and Pauses reads the pause events that were recorded. Tests wait for
 * these to change before they act, and AssertRefused checks a start that must fail.
 */
using System.Text.Json.Nodes;

namespace Muster.Desktop.Tests;

/// <summary>These need a display; scripts/test provides a virtual one.</summary>
public sealed class ProcessTests : IDisposable
{
    private readonly TempFolder _folder = new();

    /// <summary>
    /// Reads the file afresh on each use, and gives 0 when the file or the entry is not there yet.
    /// </summary>
    private int Sessions => File.Exists(_folder["prefs.json"])
        ? (int?)JsonNode.Parse(File.ReadAllText(_folder["prefs.json"]))!["mem_gl_count_play"] ?? 0
        : 0;

    // The game tells the audio ads when it is paused and resumed.
    private string[] Pauses => [.. _folder.Events("odeeo").Where(name => name is "paused" or "resumed")];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void EachStartIsCountedHoweverTheLastOneEnded()
    {
        // A process ended by a signal reports 128 plus its number, so 137 for KILL, which is 9;
        // TERM must lead to an orderly end with 0.
        foreach (var (index, (signal, code)) in new[] { ("TERM", 0), ("KILL", 137), ("TERM", 0) }.Index())
        {
            using var game = Launched.Game(_folder);
            // The count must reach the file while the game still runs, because the killed run gets
            // no chance to save on its way out.
            game.WaitUntil(() => Sessions == index + 1);
            Assert.Equal(code, game.Signal(signal).Finish().Code);
        }

        Assert.Equal(3, Sessions);
    }

    [Fact]
    public void AKillAtAnyMomentOfStartingLeavesAStoreThatLoads()
    {
        int counted = 0;
        // The delays are spread over the start, so that the kill may fall before, during or after
        // the saving of the count.
        foreach (int milliseconds in new[] { 150, 500, 900, 1300, 1800, 2600 })
        {
            using var game = Launched.Game(_folder);
            Thread.Sleep(milliseconds);
            game.Signal("KILL").Finish();
            // A run killed early may go uncounted, but earlier runs must not be lost: after 2,
            // only 2 or 3 will do.
            Assert.InRange(Sessions, counted, counted + 1);
            counted = Sessions;
        }

        using (var last = Launched.Game(_folder))
        {
            last.WaitUntil(() => Sessions == counted + 1);
            Assert.Equal(0, last.Signal("TERM").Finish().Code);
        }

        // Shows that no start found the store unreadable and put it aside.
        Assert.Empty(Directory.GetFiles(_folder.Path, "prefs.json.damaged*"));
    }

    [Fact]
    public void ASecondCopyOnTheSameFolderSaysSoAndLeavesItAlone()
    {
        using var first = Launched.Game(_folder);
        // The second copy may start only when the first has surely taken the folder.
        first.WaitUntil(() => Sessions == 1);

        using var second = Launched.Game(_folder);

        AssertRefused(second, "Another copy");
        Assert.Equal(0, first.Signal("TERM").Finish().Code);
        // The refused copy must not have counted itself.
        Assert.Equal(1, Sessions);
    }

    [Theory]
    [InlineData("close")]
    [InlineData("TERM")]
    public void AMinimisedGameWakesWhenRestoredAndEndsWellWhenClosedOrSignalled(string end)
    {
        using var game = Launched.Game(_folder);
        game.WaitUntil(() => Sessions == 1);
        using var windowManager = new WindowManagerStandIn("^Muster$");

        // Minimised, it sleeps until the window has news, so each of these must wake it.
        windowManager.Minimise();
        // Each change is awaited before the next is made, so that none is missed and the order of
        // events is certain.
        game.WaitUntil(() => Pauses is ["paused"]);
        windowManager.Restore();
        game.WaitUntil(() => Pauses is ["paused", "resumed"]);
        windowManager.Minimise();
        // The third event is the second pause, so the game is asked to end while it is minimised.
        game.WaitUntil(() => Pauses.Length == 3);
        if (end == "close")
            windowManager.Close();
        else
            game.Signal(end);

        Assert.Equal(0, game.Finish().Code);
    }

    [Theory]
    [InlineData("DISPLAY", null, "no display")]
    [InlineData("DISPLAY", ":4242", "no display")]
    [InlineData("LIBGL_DRIVERS_PATH", "/nowhere", "sudo apt-get install libgl1 libglx-mesa0 libgl1-mesa-dri.")]
    public void WithoutADisplayOrOpenGLItSaysSo(string variable, string? value, string complaint)
    {
        using var game = new Launched(
            Launched.Ours("muster"), ["--data-dir", _folder.Path], environment => environment[variable] = value);

        AssertRefused(game, complaint);
        // The refusal has to come before the session is counted.
        Assert.Equal(0, Sessions);
    }

    /// <summary>
    /// The first text is the expected complaint, and the rest are the arguments passed to the game.
    /// </summary>
    [Theory]
    [InlineData("--seed takes a whole number, not 'soon'.", "--seed", "soon")]
    [InlineData("--seed is too large: it takes a whole number from -2147483648 to 2147483647.", "--seed", "99999999999999999999")]
    [InlineData("'moon' not recognized. Must be one of: 'treasure'.", "--scene", "moon")]
    [InlineData("--fast", "--fast")]
    [InlineData("--data-dir takes a folder, not an empty name.", "--data-dir", "")]
    [InlineData("cannot be written", "--data-dir", "/dev/null/saves")]
    public void ABadOptionGetsOneLine(string complaint, params string[] arguments)
    {
        using var game = new Launched(Launched.Ours("muster"), arguments);

        AssertRefused(game, complaint);
    }

    private static void AssertRefused(Launched game, string reason)
    {
        var (code, _, errors) = game.Finish();
        // Rules out success as well as a death by signal, which would give a code above 128.
        Assert.InRange(code, 1, 2);

        // Mesa says what it could not load before the game says what that means.
        var lines = errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Leaves exactly one line from the game itself, so a stack trace would fail here.
        string line = Assert.Single(lines, line => !line.StartsWith("libGL error:"));
        Assert.Contains(reason, line);
        Assert.EndsWith(".", line);
        // A double space would betray a gap in the sentence or an indented line.
        Assert.DoesNotContain("  ", line);
    }
}
