/*
 * Starts an executable, collects what it prints, and lets a test wait for it, signal it and read
 * its result. The constructor starts the process and both readers, WaitUntil and Signal act while
 * it runs, and Finish waits for the end and returns exit code and texts. Dispose kills whatever
 * still runs, so a failed test leaves no process behind.
 */
using System.Diagnostics;

namespace Muster.Desktop.Tests;

/// <summary>A real process of one of our executables, started from a folder that is not its own.</summary>
internal sealed class Launched : IDisposable
{
    // Only there to turn a hang into a failure.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private readonly Process _process;
    private readonly Task<string> _output;
    private readonly Task<string> _errors;

    /// <summary>
    /// The environment callback changes the variables the process would inherit, before it starts.
    /// </summary>
    public Launched(string executable, string[] arguments, Action<IDictionary<string, string?>>? environment = null)
    {
        var start = new ProcessStartInfo(executable, arguments)
        {
            WorkingDirectory = Path.GetTempPath(),
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        environment?.Invoke(start.Environment);
        // Both streams are read from the start and side by side; a process whose pipe fills up
        // would otherwise block and never exit.
        _process = Process.Start(start)!;
        (_output, _errors) = (_process.StandardOutput.ReadToEndAsync(), _process.StandardError.ReadToEndAsync());
    }

    public static string Ours(string name) => Path.Combine(AppContext.BaseDirectory, name);

    public static Launched Game(TempFolder folder, params string[] arguments) =>
        new(Ours("muster"), ["--data-dir", folder.Path, .. arguments]);

    /// <summary>
    /// Splits at every space, so no single argument can contain one.
    /// </summary>
    public static string Xdotool(string commands)
    {
        using var tool = new Launched("xdotool", commands.Split(' '));
        var (code, output, errors) = tool.Finish();
        Assert.True(code == 0, errors);
        return output;
    }

    public void WaitUntil(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            // A process that has ended can no longer meet the condition, so this fails at once
            // with its error text and does not wait out the patience.
            if (_process.HasExited)
                Assert.Fail($"It exited with {_process.ExitCode}: {_errors.Result}");
            Assert.True(waited.Elapsed < Patience, "It hangs.");
            Thread.Sleep(20);
        }
    }

    public Launched Signal(string signal)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{signal} {_process.Id}"]);
        // Waits only until the signal is sent; the process itself may still be running, and Finish
        // waits for that.
        kill.WaitForExit();
        return this;
    }

    public (int Code, string Output, string Errors) Finish()
    {
        Assert.True(_process.WaitForExit(Patience), "It hangs.");
        // Result blocks until each stream is closed, so the texts are complete.
        return (_process.ExitCode, _output.Result, _errors.Result);
    }

    public void Dispose()
    {
        _process.Kill(entireProcessTree: true);
        // Kill does not wait for the end, so without this the process might still be using its
        // folder when the caller removes it.
        _process.WaitForExit();
        _process.Dispose();
    }
}
