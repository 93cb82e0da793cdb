namespace Muster.Engine;

internal sealed class Scheduler
{
    private readonly List<Job> _jobs = [];

    public int Count => _jobs.Count;

    public Job Run(Entity owner, IEnumerable<Wait> routine) => Start(owner.LeaseWhileShown(), routine);

    public Job Call(Entity owner, float delay, float? interval, Action action) =>
        Start(owner.LeaseWhileAlive(), Calls(delay, interval, action));

    public void Step()
    {
        for (int i = 0; i < _jobs.Count; i++)
            _jobs[i].Advance();
        _jobs.RemoveAll(static job => !job.IsRunning);
    }

    private static IEnumerable<Wait> Calls(float delay, float? interval, Action action)
    {
        yield return Wait.Seconds(delay);
        action();
        while (interval is { } seconds)
        {
            yield return Wait.Seconds(seconds);
            Log.Guard(action);
        }
    }

    private Job Start(Entity.Lease lease, IEnumerable<Wait> steps)
    {
        var job = new Job(lease, steps);
        _jobs.Add(job);
        job.Advance(first: true);
        return job;
    }
}
