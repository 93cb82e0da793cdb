/*
 * Defines the bench command, which runs each scenario twice and prints the second round as one
 * line of JSON per scenario. Measure stages a scenario in a session of its own, steps it up to 480
 * times, and averages time and allocations; with a window it also draws after each step and
 * reports frame figures. A scenario that ends too early fails the run.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Muster.Playtest;

internal static class Bench
{
    private const int MeasuredSteps = 480;

    private static readonly JsonSerializerOptions Format = new(JsonSerializerOptions.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public static Command Define()
    {
        var command = new Command("bench", "Measures the cost of a step and, with --window, of a frame.");
        command.SetAction(parsed =>
        {
            using var setup = Setup.From(parsed, paced: false);

            // The first round only lets the compilers and the caches settle.
            foreach (var scenario in Scenario.All)
                Measure(scenario, setup);
            foreach (var scenario in Scenario.All)
                Console.WriteLine(JsonSerializer.Serialize(Measure(scenario, setup), Format));
        });
        return command;
    }

    private static Figures Measure(Scenario scenario, Setup setup)
    {
        // A scenario writes its own save, so it never gets a folder that somebody might want to keep.
        using var session = new Session(new Setup(setup.Seed), Saves.Writing(scenario.Save));
        scenario.Stage(session);

        // Clears away the earlier scenarios' worlds, among whose remains this one lies scattered.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);

        var window = setup.Window;
        // Shown once before timing starts, so that the first frame of a new world is not among the
        // measured ones.
        window?.Show(session.App.World);
        List<double> steps = new(MeasuredSteps), frames = new(MeasuredSteps);
        long bytes = 0, triangles = 0;
        while (steps.Count < MeasuredSteps && scenario.Lasts())
        {
            // Counts what this thread allocates; work that a step hands to other threads adds
            // nothing here.
            var (allocated, began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            scenario.Step(session);
            steps.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            // The allocation count is already taken, so drawing stays out of it, while the frame
            // time, counted from the same start, includes the step.
            window?.Show(session.App.World);
            frames.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
            triangles += window?.Triangles ?? 0;
        }

        if (steps.Count < MeasuredSteps / 2)
            throw new PlaytestFailure($"{scenario.Name} was over after {steps.Count} steps.");
        // Sorted for the percentile: of 480 frames, index 475 is picked, with four at least as
        // slow above it.
        frames.Sort();
        var figures = new Figures(scenario.Name, Math.Round(steps.Average(), 3), null, null, null, bytes / steps.Count);
        return window is null ? figures : figures with
        {
            FrameMs = Math.Round(frames.Average(), 1),
            FrameMsP99 = Math.Round(frames[frames.Count * 99 / 100], 1),
            Triangles = triangles / steps.Count,
        };
    }

    private sealed record Figures(
        string Scenario, double StepMs, double? FrameMs, double? FrameMsP99, long? Triangles, long BytesPerStep);
}
