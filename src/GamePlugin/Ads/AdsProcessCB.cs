/*
 * Carries actions from any thread to the step loop: Enqueue stamps an action with the time and
 * adds it to a static list, and OnStep removes what is due and runs it. The lock guards the list
 * alone, and actions run outside it. A reset drops both the instance and whatever is still
 * waiting.
 */
namespace quonda.sdk;

/// <summary>
/// The kit's queue onto the main thread. Its delays run on the wall clock, so they pass while the game is frozen.
/// </summary>
public sealed class AdsProcessCB : Component
{
    private static readonly Lock queueLock = new();
    private static readonly List<AdsCBPro> _executionQueue = [];
    private static AdsProcessCB? _instance;

    static AdsProcessCB() => Statics.OnReset(() =>
    {
        _instance = null;
        lock (queueLock)
            _executionQueue.Clear();
    });

    public static AdsProcessCB Instance => _instance is { IsDestroyed: false } queue
        ? queue
        : throw new InvalidOperationException(
            "AdsProcessCB could not find the AdsProcessCB object. "
            + "Please ensure you have added the MainThreadExecutor Prefab to your scene.");

    /// <summary>May be called from any thread.</summary>
    public void Enqueue(Action? action, float time = 0)
    {
        // The delay is cut to whole milliseconds: 0.5 becomes 500, while 0.0004 becomes 0 and
        // counts as no delay.
        var entry = new AdsCBPro(action, (long)(time * 1000), SdkUtil.CurrentTimeMilis());
        lock (queueLock)
            _executionQueue.Add(entry);
    }

    protected override void OnCreate()
    {
        if (_instance is not { IsDestroyed: false })
            _instance = this;
    }

    protected override void OnStep()
    {
        long tcurr = SdkUtil.CurrentTimeMilis();
        int index = 0;
        // Count is read again on each call, so an undelayed action that a callback enqueues still
        // runs in this step.
        while (TakeDue(tcurr, ref index) is { } entry)
            entry.cb?.Invoke();
    }

    /// <summary>
    /// Removes and returns the next due entry, or null at the end of the list. After a removal the
    /// index stays put, because the following entry has moved into its place; entries still waiting
    /// are passed over once per step.
    /// </summary>
    private static AdsCBPro? TakeDue(long now, ref int index)
    {
        lock (queueLock)
        {
            for (; index < _executionQueue.Count; index++)
            {
                var entry = _executionQueue[index];
                if (entry.timeDelay > 0 && now - entry.tAddCb < entry.timeDelay)
                    continue;
                _executionQueue.RemoveAt(index);
                return entry;
            }
        }

        return null;
    }

    private readonly record struct AdsCBPro(Action? cb, long timeDelay, long tAddCb);
}
