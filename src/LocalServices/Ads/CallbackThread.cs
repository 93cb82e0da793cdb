using System.Collections.Concurrent;

namespace Muster.LocalServices;

/// <summary>The one thread on which the plugins call back, so that their events keep their order.</summary>
/// <param name="inStep">The caller waits for each callback, so that a run repeats exactly.</param>
internal sealed class CallbackThread(bool inStep) : IDisposable
{
    private readonly BlockingCollection<Action> _callbacks = [];
    private readonly SemaphoreSlim _done = new(0);
    private Thread? _thread;

    public void Post(Action callback)
    {
        if (_callbacks.IsAddingCompleted)
            return;
        if (_thread is null)
            (_thread = new Thread(Serve) { IsBackground = true, Name = "Ad callbacks" }).Start();
        _callbacks.Add(callback);
        if (inStep)
            _done.Wait();
    }

    public void Dispose()
    {
        _callbacks.CompleteAdding();
        _thread?.Join();
    }

    private void Serve()
    {
        foreach (var callback in _callbacks.GetConsumingEnumerable())
        {
            Log.Guard(callback);
            if (inStep)
                _done.Release();
        }
    }
}
