using System.CommandLine;
using System.Text.Json;
using quonda.sdk;

namespace Muster.Playtest;

public static class Monkey
{
    private static bool IsRefused => SDKManager.Instance.PopupLoseConnection is { IsLive: true };

    /// <summary>Presses and drags at random, then has a player finish a level to prove that this led to no dead end.</summary>
    public static Attempt Play(Session session, int minutes, int seed)
    {
        var dice = new Dice(seed);
        while (Clock.RealElapsed < minutes * 60.0)
        {
            // Purely random points would seldom find a small button, or a unit to lift.
            var aim = dice.Between(0, 4) switch
            {
                0 or 1 when Controls.InReach() is [_, ..] controls => dice.Pick(controls).Box.ScreenRect.Center,
                _ => Anywhere(dice),
            };
            if (dice.Chance(0.3f))
            {
                session.Drag(Anywhere(dice), Anywhere(dice), dice.Between(1, 40));
            }
            else
            {
                for (int taps = dice.Chance(0.2f) ? 3 : 1; taps > 0; taps--)
                    session.Tap(aim);
            }

            session.Wait(dice.Chance(0.05f) ? 4 : dice.Between(0, 0.4f));
        }

        var player = new Player(session);
        if (!Host.Device.IsOnline)
            Reconnect(session, player);
        return player.PlayAttempt();
    }

    internal static Command Define()
    {
        var minutes = Setup.Count("--minutes", "Game minutes of random input", required: true);
        var command = new Command("monkey", "Presses and drags at random, then proves that a level can still be finished.");
        command.Add(minutes);
        command.SetAction(parsed =>
        {
            using var setup = Setup.From(parsed);
            using var session = new Session(setup);
            var attempt = Play(session, parsed.GetValue(minutes)!.Value, setup.Seed);
            Console.WriteLine(JsonSerializer.Serialize(attempt, JsonSerializerOptions.Web));
        });
        return command;
    }

    /// <summary>
    /// Offline, the game lets only a new player on. That is no dead end if its refusal can be dismissed without a connection,
    /// and play goes on once there is one again.
    /// </summary>
    private static void Reconnect(Session session, Player player)
    {
        player.PlayUntil(() => IsRefused || Player.IsRunning);
        player.PlayUntil(() => IsRefused || Player.Result is not null);
        player.PlayUntil(() => !IsRefused);
        session.App.Services.Settings.Online = true;
    }

    private static Vector2 Anywhere(Dice dice) =>
        Player.IsPreparing && dice.Chance(0.7f) && LevelController.Instance.currentBattleController is { } battle
            ? battle.cam.ToScreen(dice.Pick(battle.gridAlly).Entity.Position).XY()
            : new Vector2(dice.Between(0f, Screen.Width), dice.Between(0f, Screen.Height));
}
