/*
 * Spoils saved values, remote settings or the files themselves, then plays a level on top of the
 * damage. Most tests edit _save or the folder and call PlayAndReadWarnings, which writes the save,
 * plays one attempt, closes the session and checks the file that was saved. It returns the log
 * lines above Info, in which the tests look for the name of the spoiled key or file.
 */
using System.Text.Json;
using ZVK;

namespace Muster.Playtest.Tests;

/// <summary>Whatever the data folder holds, the game starts, can be played, says what it ignored and keeps the rest.</summary>
public sealed class DamagedDataTests : IDisposable
{
    private const int Level = 2;

    private readonly TempFolder _folder = new();
    private readonly Dictionary<string, object> _save = Saves.AtLevel(Level);

    /// <summary>
    /// The cases cover numbers out of range, a wrong structure, JSON cut short inside a string, and
    /// a date that is legal as written but passes the year 9999 when its 14 hours are added to
    /// reach UTC.
    /// </summary>
    [Theory]
    [InlineData("game_res_gold", "-2147483648")]
    [InlineData("game_res_gold", "1e300")]
    [InlineData("game_res_lv_backward", "{\"a\": [null]}")]
    [InlineData("zvk_user_data", "\"{\\\"levelPower\\\": 2147483647}\"")]
    [InlineData("chess_info", "\"{\\\"chessPieces\\\": [{\\\"type\\\": 1, \\\"lev\"")]
    [InlineData("time_logged", "\"9999-12-31T23:59:59-14:00\"")]
    [InlineData("cf_time_close_ntfull", "2147483647")]
    public void ABadSavedValueIsNamedInTheLog(string key, string json)
    {
        // Native full-screen ads in the place of interstitials, and a backward level's counter in use.
        (_save["cf_step_full"], _save["current_game_mode"]) = ("cir:20", key == "game_res_lv_backward" ? 1 : 0);
        // Parsing keeps the value's JSON kind, so a number is saved as a number and quoted text as
        // a string.
        _save[key] = JsonDocument.Parse(json).RootElement;

        Assert.Contains(PlayAndReadWarnings(), line => line.Contains(key));
    }

    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void EverySavedNumberMayBeExtreme(int extreme)
    {
        // The first play makes the game save its own keys, so that the loop below reaches more
        // than the few in the prepared save.
        PlayAndReadWarnings();
        // _save takes elements of this document, so it must stay open until the second play has
        // written them.
        using var saved = JsonDocument.Parse(File.ReadAllText(_folder["prefs.json"]));
        foreach (var pair in saved.RootElement.EnumerateObject())
            _save[pair.Name] = pair.Value.ValueKind == JsonValueKind.Number ? extreme : pair.Value;
        // The level is put back because PlayAndReadWarnings expects the attempt to be at level 2.
        _save["game_res_lv_normal"] = Level;

        PlayAndReadWarnings();
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"")]
    [InlineData(null)]
    public void EverySavedTextMayBeGarbled(string? garbage)
    {
        PlayAndReadWarnings();
        using var saved = JsonDocument.Parse(File.ReadAllText(_folder["prefs.json"]));
        foreach (var pair in saved.RootElement.EnumerateObject())
        {
            // Without garbage of its own, each text is cut in half, as by a write that stopped short.
            _save[pair.Name] = pair.Value.ValueKind == JsonValueKind.String && pair.Value.GetString() is { } text
                ? garbage ?? text[..(text.Length / 2)]
                : pair.Value;
        }

        PlayAndReadWarnings();
    }

    /// <summary>
    /// Repetition makes the extremes: 20,000 open brackets nest far too deep for a parser, and
    /// 300,000 nines form a number beyond any numeric type.
    /// </summary>
    [Theory]
    [InlineData("cf_Loading", "1e38", 1)]
    [InlineData("ads_region_android", "[", 20_000)]
    [InlineData("cf_game_promo_android", "{\"ver\": 1, \"games\": [null]}", 1)]
    [InlineData("time_splash_scr", "9", 300_000)]
    public void ABadRemoteValueSpoilsNeitherThisStartNorTheNext(string key, string text, int repeats)
    {
        var remote = new Dictionary<string, string> { [key] = string.Concat(Enumerable.Repeat(text, repeats)) };
        Saves.Writing(remote, "remote-config.json")(_folder.Path);
        Assert.Contains(PlayAndReadWarnings(), line => line.Contains(key));

        // With the remote file gone, the next start can fail only through something the first one
        // stored.
        File.Delete(_folder["remote-config.json"]);
        using var next = new Session(new Setup(Seed: 1, _folder.Path));
        new Player(next).PlayUntil(() => Player.IsRunning);
    }

    [Fact]
    public void AFolderInThePlaceOfEachFileStopsNeitherPlayNorSaving()
    {
        // These names must each appear in a warning. The other folders made below only have to do
        // no harm, though game.log must be a readable file again by the end.
        string[] reported = ["prefs.json.bak", "prefs.json.tmp", "remote-config.json", "local-services.json", "services.jsonl"];
        foreach (string name in (string[])[.. reported, "game.log", "log.dat", ".lock", ".probe"])
            Directory.CreateDirectory(_folder[name]);

        string[] warnings = PlayAndReadWarnings();

        Assert.All(reported, name => Assert.Contains(warnings, line => line.Contains(name)));
    }

    [Fact]
    public void AHugeDamagedValueDoesNotPushTheOtherWarningsOutOfTheLog()
    {
        (_save["local_device_id"], _save["zvk_user_data"]) = (7, new string('x', 5 << 20));

        Assert.Contains(PlayAndReadWarnings(), line => line.Contains("local_device_id"));
    }

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Plays from _save and returns the warnings. It can be called again in one test, and then
    /// overwrites the saved preferences with the edited _save.
    /// </summary>
    private string[] PlayAndReadWarnings()
    {
        // Set on every call, so a key the game does not know is intact even after a test has
        // garbled all texts, and must come back unchanged.
        _save["unknown"] = "kept";
        int gold;
        using (var session = new Session(new Setup(Seed: 1, _folder.Path), Saves.Writing(_save)))
        {
            var player = new Player(session, Skill.Careless);
            Assert.Equal(Level, player.PlayAttempt().Level);
            player.PlayUntil(() => Player.IsAtMenu);
            // Gold has to be read while the session lives; the file is compared with it after
            // disposal, when the last save is done.
            gold = PlayerProgress.Gold;
        }

        using var saved = JsonDocument.Parse(File.ReadAllText(_folder["prefs.json"]));
        Assert.Equal("kept", saved.RootElement.GetProperty("unknown").GetString());
        Assert.Equal(gold, saved.RootElement.GetProperty("game_res_gold").GetInt32());
        return [.. File.ReadLines(_folder["game.log"]).Where(line => !line.Contains(" Info "))];
    }
}
