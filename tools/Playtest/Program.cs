/*
 * Runs the chosen subcommand and returns its exit code, or prints a playtest failure to standard
 * error and returns 1.
 */
using System.CommandLine;
using System.Globalization;
using Muster.Desktop;
using Muster.Playtest;

// Set before parsing, so numbers read and print alike under any system locale.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

var root = new RootCommand("Plays the real game through the pointer alone.")
{
    Campaign.Define(), Monkey.Define(), Gallery.Define(), Bench.Define(),
};
Setup.AddOptions(root);
try
{
    return CommandLine.Invoke("playtest", root, args);
}
catch (PlaytestFailure failure)
{
    Console.Error.WriteLine($"playtest: {failure.Message}");
    return 1;
}
