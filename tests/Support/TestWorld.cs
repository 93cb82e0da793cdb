using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;

namespace Muster.Tests;

/// <summary>An empty world on a manual clock with a manual pointer. A logged exception fails the test.</summary>
public class TestWorld : IDisposable
{
    private readonly ConcurrentQueue<LogEntry> _log = new();
    private readonly ConcurrentQueue<string> _faults = new();

    public TestWorld(int seed = 1)
        : this(NewClock()) => StartBare(seed);

    protected TestWorld(FakeTimeProvider time) => Time = time;

    public FakeTimeProvider Time { get; }

    public InputState Input { get; set; }

    public IEnumerable<string> LogLines => _log.Select(entry => entry.Text);

    public static FakeTimeProvider NewClock() => new(new DateTimeOffset(2026, 3, 10, 12, 0, 0, TimeSpan.Zero));

    public void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
        {
            Time.Advance(TimeSpan.FromSeconds(1.0 / 60));
            StepInPlace();
        }
    }

    /// <summary>A step during which the wall clock stands still.</summary>
    public void StepInPlace()
    {
        Advance();
        FailOnFault();
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds * 60));

    /// <summary>Steps until the condition holds, and fails when it has not after so many seconds of steps.</summary>
    public void RunUntil(Func<bool> condition, float seconds = 60)
    {
        for (int left = (int)(seconds * 60); !condition(); left--)
        {
            Assert.True(left > 0, $"Still waiting after {seconds} s.");
            Step();
        }
    }

    public void Press(Vector2 point) => Point(point, down: true);

    public void Release() => Point(Input.Pointer, down: false);

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Taps a control's centre, and fails when the player could not.</summary>
    public void Tap(UiControl control)
    {
        var center = control.Box.ScreenRect.Center;
        var ui = World.Current.Ui;
        Assert.True(ui.ControlAt(center) == control, $"{control.Entity} is hidden, disabled or under {ui.Pick(center)}.");
        Tap(center);
    }

    public void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        for (int i = 0; i <= steps; i++)
            Press(Vector2.Lerp(from, to, (float)i / steps));
        Release();
    }

    /// <summary>Runs something that is meant to log exceptions, and gives their texts.</summary>
    public string[] ExpectFaults(Action action)
    {
        action();
        string[] faults = [.. _faults];
        _faults.Clear();
        return faults;
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        FailOnFault();
    }

    protected virtual void Advance() => World.Current.Step(Input);

    protected void Record(LogEntry entry)
    {
        _log.Enqueue(entry);
        if (entry.Level == LogLevel.Exception)
            _faults.Enqueue(entry.Text);
    }

    private void StartBare(int seed)
    {
        _ = new World(Time, seed);
        Log.Written += Record;
    }

    private void Point(Vector2 point, bool down)
    {
        Input = Input with { Pointer = point, IsDown = down };
        Step();
    }

    private void FailOnFault()
    {
        if (_faults.TryDequeue(out string? fault))
            Assert.Fail(fault);
    }
}
