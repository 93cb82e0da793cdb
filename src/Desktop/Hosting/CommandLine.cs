using System.CommandLine;
using Muster.Content;
using Muster.Platform;

namespace Muster.Desktop;

public static class CommandLine
{
    private const int Failure = 1;
    private const int BadUsage = 2;

    /// <summary>
    /// Runs a command so that a bad option, or a reason not to start, comes out as one line and a failing exit code.
    /// </summary>
    public static int Invoke(string program, RootCommand command, string[] args)
    {
        var parsed = command.Parse(args);
        if (parsed.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"{program}: {error.Message.ReplaceLineEndings(" ").Replace("\t", "")} Try --help.");
            return BadUsage;
        }

        try
        {
            return parsed.Invoke(
                new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (StartupException exception)
        {
            Console.Error.WriteLine($"{program}: {exception.Message}");
            return Failure;
        }
    }

    /// <summary>An option for a whole number, whose complaint names no .NET type.</summary>
    public static Option<int?> Number(string name, string description, int least = int.MinValue) => new(name)
    {
        Description = description,
        HelpName = "N",
        CustomParser = result =>
        {
            string text = result.Tokens[0].Value;
            if (!int.TryParse(text, out int number))
                result.AddError($"{name} takes a whole number, not '{text}'.");
            else if (number < least)
                result.AddError($"{name} must be at least {least}.");
            return number;
        },
    };

    internal static int Run(string[] args, Func<AppOptions, int> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where saves, settings and logs are kept",
            HelpName = "DIR",
        };
        var seed = Number("--seed", "Makes the randomness repeatable");
        var scene = new Option<string>("--scene") { Description = "Starts the treasure hunt instead of the game" };
        var debugPanels = new Option<bool>("--debug-panels") { Description = "Places the debug panels in the scene" };
        scene.AcceptOnlyFromAmong("treasure");

        var command = new RootCommand("Muster: gather a crowd, merge it into an army, win the battle.")
        {
            dataFolder,
            seed,
            scene,
            debugPanels,
        };
        command.SetAction(parsed =>
        {
            string folder = parsed.GetValue(dataFolder) ?? DefaultDataFolder();
            return play(new AppOptions(folder, TimeProvider.System, parsed.GetValue(seed) ?? Random.Shared.Next())
            {
                TreasureHunt = parsed.GetValue(scene) is not null,
                DebugPanels = parsed.GetValue(debugPanels),
            });
        });
        return Invoke("muster", command, args);
    }

    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "muster");
}
