using System.CommandLine;
using System.Globalization;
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
            Console.Error.WriteLine($"{program}: {Sentence(error.Message)} Try --help.");
            return BadUsage;
        }

        try
        {
            return parsed.Invoke(
                new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (StartupException exception)
        {
            Console.Error.WriteLine($"{program}: {Sentence(exception.Message)}");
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
            if (!BigInteger.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
                result.AddError($"{name} takes a whole number, not '{text}'.");
            else if (number < least)
                result.AddError($"{name} must be at least {least}.");
            else if (number > int.MaxValue)
                result.AddError($"{name} is too large: it takes a whole number from {least} to {int.MaxValue}.");
            else
                return (int)number;
            return null;
        },
    };

    /// <summary>The option of the data folder, which refuses an empty name before the runtime can, in its own words.</summary>
    public static Option<string> DataFolder(string description)
    {
        var option = new Option<string>("--data-dir") { Description = description, HelpName = "DIR" };
        option.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<string>() is "")
                result.AddError("--data-dir takes a folder, not an empty name.");
        });
        return option;
    }

    internal static int Run(string[] args, Func<AppOptions, int> play)
    {
        var dataFolder = DataFolder("Where saves, settings and logs are kept");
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
            string folder = parsed.GetValue(dataFolder) ?? Muster.LocalServices.DataFolder.Default;
            return play(new AppOptions(folder, TimeProvider.System, parsed.GetValue(seed) ?? Random.Shared.Next())
            {
                TreasureHunt = parsed.GetValue(scene) is not null,
                DebugPanels = parsed.GetValue(debugPanels),
            });
        });
        return Invoke("muster", command, args);
    }

    // The parser's own complaints may run over several lines, and some end without a full stop.
    private static string Sentence(string text)
    {
        string line = text.ReplaceLineEndings(" ").Replace("\t", "").Trim();
        return line.EndsWith('.') ? line : line + ".";
    }
}
