/// <summary>
/// Steps that tween a part one after another, each from where the last left it. They move it in its parent's axes, which
/// turn with the track, so a hazard is the same before and after a bend. A running chain allocates nothing.
/// </summary>
public sealed class TweenChain(Entity part)
{
    private readonly List<Step> _steps = [];
    private Entity _part = part;
    private int _first;

    /// <summary>The steps that follow move another part.</summary>
    public TweenChain With(Entity other)
    {
        _part = other;
        return this;
    }

    /// <summary>The first round skips the steps so far.</summary>
    public TweenChain BeginHere(bool when)
    {
        _first = when ? _steps.Count : _first;
        return this;
    }

    public TweenChain Slide(Axis axis, float by, float seconds, Ease ease = Ease.OutQuad, float delay = 0) =>
        Add(part => part.MoveLocalTo(axis, part.LocalPosition[(int)axis] + by, seconds), ease, delay);

    /// <summary>Two slides: there and back.</summary>
    public TweenChain Shuttle(Axis axis, float by, float seconds, Ease ease, float delay) =>
        Slide(axis, by, seconds, ease, delay).Slide(axis, -by, seconds, ease, delay);

    /// <summary>Turns through the whole amount, even beyond half a turn.</summary>
    public TweenChain Roll(float degrees, float seconds, Ease ease, float delay = 0) =>
        Add(part => part.SpinLocalBy(new Vector3(0, 0, degrees), seconds), ease, delay);

    /// <summary>Turns the shorter way.</summary>
    public TweenChain RollTo(float degrees, float seconds, Ease ease, float delay = 0) =>
        Add(part => part.TurnLocalTo(Angles.Euler(0, 0, degrees), seconds), ease, delay);

    public TweenChain ScaleTo(Vector3 scale, float seconds, Ease ease = Ease.OutQuad) =>
        Add(part => part.ScaleTo(scale, seconds), ease, delay: 0);

    public TweenChain ScaleTo(Axis axis, float scale, float seconds, Ease ease, float delay) =>
        Add(part => part.ScaleTo(axis, scale, seconds), ease, delay);

    public TweenChain Pause(float seconds) => Add(part => part.Countdown(seconds), Ease.Linear, delay: 0);

    /// <summary>The next step starts together with the last one, instead of after it.</summary>
    public TweenChain Meanwhile()
    {
        _steps[^1] = _steps[^1] with { IsAwaited = false };
        return this;
    }

    public void Play(Action? then = null) => new Playback(this, loops: false, then).Advance();

    /// <summary>Plays until the part is destroyed.</summary>
    public void Loop() => new Playback(this, loops: true, then: null).Advance();

    private TweenChain Add(Func<Entity, Tween> start, Ease ease, float delay)
    {
        _steps.Add(new Step(_part, start, ease, delay));
        return this;
    }

    private readonly record struct Step(Entity Part, Func<Entity, Tween> Start, Ease Ease, float Delay, bool IsAwaited = true);

    private sealed class Playback(TweenChain chain, bool loops, Action? then)
    {
        private int _next = chain._first;
        private Action? _advance;

        public void Advance()
        {
            if (_next == chain._steps.Count && !loops)
            {
                then?.Invoke();
                return;
            }

            _next %= chain._steps.Count;
            var step = chain._steps[_next++];
            var tween = step.Start(step.Part).Eased(step.Ease).Delayed(step.Delay);
            if (step.IsAwaited)
                tween.Then(_advance ??= Advance);
            else
                Advance();
        }
    }
}
