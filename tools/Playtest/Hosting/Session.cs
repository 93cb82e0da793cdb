/*
 * Drives the app in fixed steps of a sixtieth of a second. Wait and the pointer methods all come
 * down to Step, which advances the clock, steps the app with the current input, shows the world
 * and then raises Stepped. The input is kept between steps, so a pressed pointer stays down, even
 * through Wait, until Release. An exception that the app logs is only noted at first, and Step
 * throws it.
 */
using Microsoft.Extensions.Time.Testing;
using Muster.Content;

namespace Muster.Playtest;

/// <summary>One run of the real app on a simulated clock. The pointer is the only way in.</summary>
public sealed class Session : IDisposable
{
    internal static readonly DateTimeOffset Start = new(2026, 3, 10, 12, 0, 0, TimeSpan.Zero);

    private readonly Setup _setup;
    private readonly MusterApp _app;
    private readonly FakeTimeProvider _clock = new(Start);
    private readonly DirectoryInfo? _temporary;
    private InputState _input;
    private string? _fault;

    /// <param name="setup">The seed, the folder and the window.</param>
    /// <param name="prepareFolder">May put files into the data folder before the app starts.</param>
    /// <param name="configure">May change the app's options.</param>
    public Session(Setup setup, Action<string>? prepareFolder = null, Func<AppOptions, AppOptions>? configure = null)
    {
        _setup = setup;
        // Stays null when the setup names a folder, and Dispose then leaves that folder in place.
        _temporary = setup.DataFolder is null ? Directory.CreateTempSubdirectory("muster-playtest-") : null;
        string folder = setup.DataFolder ?? _temporary!.FullName;
        prepareFolder?.Invoke(folder);
        var options = new AppOptions(folder, _clock, setup.Seed) { Repeatable = true, OnLog = NoteFault };
        _app = new MusterApp(configure?.Invoke(options) ?? options);
    }

    public event Action? Stepped;

    public MusterApp App => _app;

    public Vector2 Pointer => _input.Pointer;

    public bool IsPressing => _input.IsDown;

    public void Step()
    {
        _clock.Advance(TimeSpan.FromSeconds(1.0 / 60));
        _app.Step(_input);
        // Checked after the app's step has returned, because NoteFault is called from within the
        // app. The fault is never cleared, so later steps throw as well.
        if (_fault is not null)
            throw new PlaytestFailure($"the game logged an exception after {Clock.RealElapsed:0.0} s:\n{_fault}");
        _setup.Window?.Show(_app.World);
        if (_setup.Window?.WantsToClose == true)
            throw new PlaytestFailure("the window was closed.");
        Stepped?.Invoke();
    }

    public void Wait(float seconds)
    {
        // The fraction is dropped: 0.5 s gives 30 steps, but 0.01 s gives none.
        for (int steps = (int)(seconds * 60); steps > 0; steps--)
            Step();
    }

    /// <summary>Holds the pointer down at a point for one step.</summary>
    public void Press(Vector2 point)
    {
        _input = new InputState(point, IsDown: true);
        Step();
    }

    public void Release()
    {
        _input = _input with { IsDown = false };
        Step();
    }

    public void Tap(Vector2 point) => Drag(point, point, steps: 2);

    public void Drag(Vector2 from, Vector2 to, int steps)
    {
        if (IsPressing)
            Release();
        Press(from);
        // Both ends are included, after a first press at the start: a tap, with 2 steps, holds the
        // pointer for 4 steps and then releases it. The division needs steps to be at least 1.
        for (int i = 0; i <= steps; i++)
            Press(Vector2.Lerp(from, to, (float)i / steps));
        Release();
    }

    public void Dispose()
    {
        _app.Dispose();
        _temporary?.Delete(recursive: true);
    }

    private void NoteFault(LogEntry entry)
    {
        // Keeps the first exception, as later ones may only follow from it.
        if (entry.Level == LogLevel.Exception)
            _fault ??= entry.Text;
    }
}
