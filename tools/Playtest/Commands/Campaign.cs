/*
 * Plays one level attempt after another and prints each as a line of JSON. Play is a lazy
 * iterator: an attempt is made only when the caller asks for the next one, so the command's loop
 * prints a result before the following attempt begins. The command builds the setup, session and
 * player that Play needs, and disposes of them when the loop ends or throws.
 */
using System.CommandLine;
using System.Text.Json;

namespace Muster.Playtest;

public static class Campaign
{
    private const int MostLossesInARow = 50;

    /// <summary>Plays until so many more levels are won, or so many attempts are made.</summary>
    public static IEnumerable<Attempt> Play(Player player, int levels, int? attempts = null)
    {
        int losses = 0;
        // Here levels counts down the wins still needed. Without a limit attempts is null, and
        // made >= null is false, so only wins end the loop.
        for (int made = 0; levels > 0 && !(made >= attempts); made++)
        {
            var attempt = player.PlayAttempt();
            yield return attempt;
            (levels, losses) = attempt.Result == Attempt.Win ? (levels - 1, 0) : (levels, losses + 1);
            // The attempt was handed out above, so the caller sees the fiftieth loss in a row
            // before this throws. With a limit the loop ends by itself, so long losing streaks are
            // allowed.
            if (attempts is null && losses == MostLossesInARow)
                throw new PlaytestFailure($"no progress: level {attempt.Level} was lost {losses} times in a row.");
        }
    }

    internal static Command Define()
    {
        var levels = Setup.Count("--levels", "How many more levels to win", required: true);
        var attempts = Setup.Count("--attempts", "Stops after this many attempts", required: false);
        var skill = new Option<Skill>("--player") { Description = "How well to play [default: careful]" };
        var videos = new Option<Videos>("--videos") { Description = "What to do about rewarded videos [default: skip]" };
        skill.AcceptOnlyFromAmong("careful", "careless");
        videos.AcceptOnlyFromAmong("skip", "watch");
        var command = new Command("campaign", "Plays level after level, and prints a line for each attempt.")
        {
            levels,
            attempts,
            skill,
            videos,
        };
        command.SetAction(parsed =>
        {
            using var setup = Setup.From(parsed);
            using var session = new Session(setup);
            var player = new Player(session, parsed.GetValue(skill), parsed.GetValue(videos));
            foreach (var attempt in Play(player, parsed.GetValue(levels)!.Value, parsed.GetValue(attempts)))
                Console.WriteLine(JsonSerializer.Serialize(attempt, JsonSerializerOptions.Web));

            // The last reward is only paid on the way to the menu.
            player.PlayUntil(() => Player.IsAtMenu);
        });
        return command;
    }
}
