/*
 * Runs tweens and recycles their states. Start takes a spare state, or makes one when none is
 * left, and adds it to the running list. Step advances those present when it began, then retires
 * the ended ones to the spare stack.
 */
namespace Muster.Engine;

internal sealed class TweenSystem
{
    // More than the hazards of any level run at once, so that play allocates none.
    private const int Stock = 128;

    private readonly List<TweenState> _running = new(Stock);
    private readonly Stack<TweenState> _spare = new(Enumerable.Range(0, Stock).Select(_ => new TweenState()));

    public int Count => _running.Count;

    public Tween Start(in TweenMotion motion, float duration)
    {
        var state = _spare.TryPop(out var spare) ? spare : new TweenState();
        state.Start(motion, duration);
        _running.Add(state);
        return new Tween(state);
    }

    public void Step()
    {
        // A tween started by another's callback takes its first step next time.
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            try
            {
                if (_running[i].IsRunning)
                    _running[i].Step();
            }
            catch (Exception exception)
            {
                // A callback that throws ends its own tween and the followers of that; the loop
                // goes on to the others.
                _running[i].Stop();
                Log.Exception(exception);
            }
        }

        // Packs the survivors to the front in order: of A, B, C with B over, C moves to index 1
        // and the last slot is cut off.
        int kept = 0;
        for (int i = 0; i < _running.Count; i++)
        {
            var state = _running[i];
            if (state.IsRunning)
            {
                _running[kept++] = state;
                continue;
            }

            state.Retire();
            _spare.Push(state);
        }

        _running.RemoveRange(kept, _running.Count - kept);
    }
}
