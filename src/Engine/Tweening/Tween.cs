namespace Muster.Engine;

public enum LoopMode
{
    Restart,
    Yoyo,
}

/// <summary>
/// A handle on a tween; see <see cref="Tweens"/> for starting one. A tween reads its start value when its delay is over.
/// Everything here is harmless on a tween that has ended, and on the default handle.
/// </summary>
public readonly struct Tween
{
    public const int Forever = -1;

    private readonly TweenState? _state;
    private readonly int _generation;

    internal Tween(TweenState state) => (_state, _generation) = (state, state.Generation);

    public bool IsRunning => Live is not null;

    private TweenState? Live => _state is { IsRunning: true } && _state.Generation == _generation ? _state : null;

    /// <summary>The default is <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease ease)
    {
        Live?.Ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        Live?.Delay = seconds;
        return this;
    }

    /// <param name="passes">How often it plays in all; a yoyo's way back is a pass of its own.</param>
    /// <param name="mode">Whether every other pass runs backwards.</param>
    public Tween Looped(int passes = Forever, LoopMode mode = LoopMode.Restart)
    {
        Live?.Passes = passes;
        Live?.Mode = mode;
        return this;
    }

    /// <summary>Ignores the time scale and holds.</summary>
    public Tween InRealTime()
    {
        Live?.InRealTime = true;
        return this;
    }

    /// <summary>Makes a sequence: this one waits until the other has ended, and is stopped with it.</summary>
    public Tween Following(Tween earlier)
    {
        if (earlier.Live is { } state && Live is { } waiting)
        {
            waiting.IsWaiting = true;
            state.Followers.Add(this);
        }

        return this;
    }

    /// <summary>Called each time the value has been set.</summary>
    public Tween OnStep(Action action)
    {
        Live?.Stepped += action;
        return this;
    }

    /// <summary>Called when it reaches its end, but not when it is stopped.</summary>
    public Tween Then(Action action)
    {
        Live?.Ended += action;
        return this;
    }

    public void Stop() => Live?.Stop();

    /// <summary>Jumps to the end value and runs the end callback.</summary>
    public void Finish() => Live?.Finish();

    internal void Release() => Live?.Release();
}
