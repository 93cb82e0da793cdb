/*
 * Keeps unfinished jobs in starting order. Start runs a job to its first wait at once; Step
 * advances each, then drops and retires the ended ones.
 */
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
        // Count is read afresh because a job may start others; those are reached in this pass, but
        // IsDue holds them until a later step.
        for (int i = 0; i < _jobs.Count; i++)
            _jobs[i].Advance();

        int kept = 0;
        for (int i = 0; i < _jobs.Count; i++)
        {
            if (_jobs[i].IsRunning)
                _jobs[kept++] = _jobs[i];
            else
                _jobs[i].Retire();
        }

        _jobs.RemoveRange(kept, _jobs.Count - kept);
    }

    private static IEnumerable<Wait> Calls(float delay, float? interval, Action action)
    {
        // A null interval ends it after one call.
        for (float? wait = delay; wait is { } seconds; wait = interval)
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
