namespace Muster.Playtest;

/// <summary>
/// Where one volume has been, and from that alone where it will be: a motion that has been seen to repeat is expected to go on
/// repeating, and any other to carry on straight.
/// </summary>
internal sealed class Sighting(Volume volume)
{
    // All in steps. The evidence must outlast the longest pause of any hazard, or a pause would pass for standing still.
    private const int LeastEvidence = 30;
    private const int MostEvidence = 150;
    private const int LongestPeriod = 720;
    private const int LongestStraight = 45;

    private const float SamePlace = 0.2f;

    private readonly List<(Solid Solid, Vector3 Reach)> _history = [];

    public Volume Volume => volume;

    public void Record()
    {
        var solid = volume.Solid;
        _history.Add((solid, solid.Reach));
    }

    /// <returns>For a number of steps ahead, its shape and how far that will have drifted.</returns>
    public Func<int, (Solid Solid, Vector3 Drift)> Forecast()
    {
        int last = _history.Count - 1;
        for (int period = 1; period <= Math.Min(LongestPeriod, last - LeastEvidence); period++)
        {
            if (Repeats(period))
                return steps => (_history[last - period + steps % period].Solid, default);
        }

        var velocity = last > 0 ? _history[last].Solid.Center - _history[last - 1].Solid.Center : default;
        return steps => (_history[last].Solid, velocity * Math.Min(steps, LongestStraight));
    }

    private bool Repeats(int period)
    {
        // A slow mover is nearly where it was a step ago, so a short period must hold over many turns of itself.
        int lag = period * Math.Max(1, LeastEvidence / period);
        for (int i = _history.Count - 1; i >= Math.Max(lag, _history.Count - MostEvidence); i -= 3)
        {
            if (!Same(i, i - period) || !Same(i, i - lag))
                return false;
        }

        return true;
    }

    private bool Same(int one, int other) =>
        Vector3.Distance(_history[one].Solid.Center, _history[other].Solid.Center) < SamePlace
        && Vector3.Distance(_history[one].Reach, _history[other].Reach) < SamePlace;
}
