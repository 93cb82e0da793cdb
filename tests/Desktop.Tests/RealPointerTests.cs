/*
 * Plays the opening of the game through a real window with synthetic mouse input, then checks what
 * the game has saved and logged. A windowless session with the same seed first supplies the points
 * to press, in the game's screen coordinates. The test launches the game in a temporary folder,
 * sizes its window, converts those points to window pixels and sends them through xdotool.
 * Progress is read back from the event records and from prefs.json, so each gesture waits for
 * proof of the one before.
 */
using System.Text.Json.Nodes;
using Muster.Playtest;
using ZVK;

namespace Muster.Desktop.Tests;

public sealed class RealPointerTests
{
    // Wider than the picture, so that every press depends on the letterboxing being undone.
    private static readonly Vector2 WindowSize = new(700, 640);

    [Fact]
    public void ANewPlayerWinsTheFirstLevelInTheRealWindow()
    {
        // The rehearsal's seed and the launched game's --seed are both 1, so that the layout
        // learned here holds there.
        var places = Rehearse();
        using var folder = new TempFolder();
        File.WriteAllText(folder["local-services.json"], """{ "ads": [ { "outcome": "no-fill" } ] }""");
        using var game = Launched.Game(folder, "--seed", "1");
        string window = Launched.Xdotool("search --sync --onlyvisible --name ^Muster$").Trim();
        Launched.Xdotool($"windowsize --sync {window} {WindowSize.X} {WindowSize.Y}");

        // The test cannot see the screen, so it repeats each gesture until the game's records show that it has worked.
        Repeat(() => Saved("check_firstplay") is not null, $"{To(places.Confirm)} click 1");
        Repeat(() => Logged("level_001_play"), $"{To(places.Start)} click 1");
        // One attempt is the whole drag and the press on Fight, so a drag that missed is made
        // again too. The sleeps give the game time to see the button down, the move and the
        // release apart.
        Repeat(
            () => Logged("level_001_win"),
            $"{To(places.FirstTile)} mousedown 1 sleep 0.3 {To(places.LastTile)} sleep 0.3 mouseup 1 "
                + $"sleep 0.2 {To(places.Fight)} click 1");
        Assert.Equal(0, game.Signal("TERM").Finish().Code);

        var pieces = JsonNode.Parse(Saved("chess_info")!.ToString())!["chessPieces"]!.AsArray();
        // A win alone would not show that the drag worked, but a piece saved at the last tile's
        // index does.
        Assert.Contains(pieces, piece => (int)piece!["index"]! == places.LastIndex);
        Assert.DoesNotContain("Exception", File.ReadAllText(folder["game.log"]));

        bool Logged(string name) => folder.Events().Contains(name);

        // Null means that the file or the key is not there yet, which callers treat as "not so
        // far".
        JsonNode? Saved(string key) =>
            File.Exists(folder["prefs.json"]) ? JsonNode.Parse(File.ReadAllText(folder["prefs.json"]))![key] : null;

        void Repeat(Func<bool> worked, string gesture) => game.WaitUntil(() =>
        {
            Launched.Xdotool($"{gesture} sleep 0.2");
            return worked();
        });

        string To(Vector2 point)
        {
            // Screen y grows upwards and window y downwards, hence the -1. Scaling by height alone
            // leaves equal bars at the sides: the screen's centre lands on (350, 320) and its top
            // edge on y = 0.
            var pixel = WindowSize / 2 + (point - Screen.Size / 2) * new Vector2(1, -1) * WindowSize.Y / Screen.Height;
            return $"mousemove --window {window} {(int)pixel.X} {(int)pixel.Y}";
        }
    }

    /// <summary>Plays without a window to learn where things are.</summary>
    private static Places Rehearse()
    {
        using var session = new Session(new Setup(Seed: 1));
        var player = new Player(session, Skill.Careless);
        player.PlayUntil(() => Player.IsPreparing);

        var battle = LevelController.Instance.currentBattleController!;
        var screens = UIManager.Instance;
        return new Places(
            screens.GetScreen<ChooseAgeScreen>(ScreenName.CHOOSEAGE)!.ConfirmBtn.Box.ScreenRect.Center,
            screens.GetScreen<MainMenu>(ScreenName.MENU)!.startButton.Box.ScreenRect.Center,
            battle.cam.ToScreen(battle.gridAlly[0].Entity.Position + Vector3.UnitY).XY(),
            battle.cam.ToScreen(battle.gridAlly[^1].Entity.Position + Vector3.UnitY).XY(),
            battle.gridAlly[^1].index,
            battle.BattlePanel!.startButton.Box.ScreenRect.Center);
    }

    private sealed record Places(
        Vector2 Confirm, Vector2 Start, Vector2 FirstTile, Vector2 LastTile, int LastIndex, Vector2 Fight);
}
