using System.CommandLine;
using Muster.Desktop;

namespace Muster.Playtest;

/// <summary>The options that every command takes.</summary>
/// <param name="Seed">For the app and for the player.</param>
/// <param name="DataFolder">Without one, each session gets a fresh temporary folder.</param>
/// <param name="Window">Where to show the play.</param>
public sealed record Setup(int Seed, string? DataFolder = null, GameWindow? Window = null) : IDisposable
{
    private const int DefaultSeed = 1;

    private static readonly Option<int?> SeedOption =
        CommandLine.Number("--seed", $"The same seed gives the same run [default: {DefaultSeed}]");

    private static readonly Option<string> FolderOption =
        CommandLine.DataFolder("The data folder [default: a fresh temporary one]");

    private static readonly Option<bool> WindowOption = new("--window") { Description = "Shows the play in a window" };

    public void Dispose() => Window?.Dispose();

    internal static void AddOptions(RootCommand root)
    {
        foreach (var option in (Option[])[SeedOption, FolderOption, WindowOption])
        {
            option.Recursive = true;
            root.Add(option);
        }
    }

    internal static Setup From(ParseResult parsed, bool paced = true) => new(
        parsed.GetValue(SeedOption) ?? DefaultSeed,
        parsed.GetValue(FolderOption),
        parsed.GetValue(WindowOption) ? new GameWindow(paced: paced) : null);

    /// <summary>An option for a count, which must be at least 1.</summary>
    internal static Option<int?> Count(string name, string description, bool required)
    {
        var option = CommandLine.Number(name, description, least: 1);
        option.Required = required;
        return option;
    }
}
