using System.CommandLine;
using Muster.Desktop;

namespace Muster.Playtest;

/// <summary>The options that every command takes.</summary>
/// <param name="Seed">For the app and for the player.</param>
/// <param name="DataFolder">Without one, each session gets a fresh temporary folder.</param>
/// <param name="Window">Where to show the play.</param>
public sealed record Setup(int Seed, string? DataFolder = null, GameWindow? Window = null) : IDisposable
{
    private static readonly Option<int> SeedOption =
        new("--seed") { Description = "The same seed gives the same run", DefaultValueFactory = _ => 1, Recursive = true };

    private static readonly Option<string> FolderOption =
        new("--data-dir") { Description = "The data folder [default: a fresh temporary one]", Recursive = true };

    private static readonly Option<bool> WindowOption = new("--window") { Description = "Shows the play in a window", Recursive = true };

    public void Dispose() => Window?.Dispose();

    internal static void AddOptions(RootCommand root)
    {
        root.Add(SeedOption);
        root.Add(FolderOption);
        root.Add(WindowOption);
    }

    internal static Setup From(ParseResult parsed, bool paced = true) =>
        new(parsed.GetValue(SeedOption), parsed.GetValue(FolderOption), parsed.GetValue(WindowOption) ? new GameWindow(paced: paced) : null);

    /// <summary>An option for a count, which must be at least 1.</summary>
    internal static Option<int?> Count(string name, string description, bool required)
    {
        var option = new Option<int?>(name) { Description = description, Required = required };
        option.Validators.Add(result =>
        {
            if (result.Tokens is [var token] && int.TryParse(token.Value, out int count) && count < 1)
                result.AddError($"{name} must be at least 1.");
        });
        return option;
    }
}
