namespace Muster.Engine;

/// <summary>A running routine or a pending timed call.</summary>
public sealed class Job
{
    // Sixty steps must count as a second although their float lengths do not quite add up to one.
    private const double Tolerance = 1e-5;

    private readonly IEnumerator<Wait> _steps;
    private readonly Entity.Lease _lease;
    private Wait _wait;
    private double _dueAt;
    private long _waitingSince;
    private bool _ended;

    internal Job(Entity.Lease lease, IEnumerable<Wait> steps) => (_lease, _steps) = (lease, steps.GetEnumerator());

    public bool IsRunning => !_ended && _lease.IsValid;

    private double Now => _wait.InRealTime ? Clock.RealElapsed : Clock.Elapsed;

    public void Stop() => _ended = true;

    internal void Advance(bool first = false)
    {
        try
        {
            if (!(first ? IsRunning : IsDue()))
                return;
            if (!_steps.MoveNext())
            {
                _ended = true;
                return;
            }

            _wait = _steps.Current;
            (_dueAt, _waitingSince) = (Now + _wait.Duration, Clock.Steps);
        }
        catch (Exception exception)
        {
            _ended = true;
            Log.Exception(exception);
        }
    }

    /// <summary>Runs the finally blocks of a routine that was cut short.</summary>
    internal void Retire()
    {
        try
        {
            _steps.Dispose();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private bool IsDue() =>
        IsRunning && Clock.Steps > _waitingSince && Now + Tolerance >= _dueAt && (_wait.Condition?.Invoke() ?? true);
}
