/*
 * Advances one tween from its delay through its passes to its end, handing eased shares to a
 * TweenMotion. Start sets the timing, Step adds time on each call, and Finish or Stop ends it,
 * releasing or stopping the followers that wait on it. Retire must come before a state is started
 * again, because Start leaves callbacks and followers as they are.
 */
namespace Muster.Engine;

/// <summary>The timing of one tween. States are recycled, so that endless chains of tweens allocate nothing.</summary>
internal sealed class TweenState
{
    private const float Tolerance = 1e-5f;

    private Entity.Lease _lease;
    private TweenMotion _motion;
    private float _duration;
    private double _time;
    private long _releasedIn;
    private bool _begun;
    private bool _over;

    public int Generation { get; private set; }

    public bool IsRunning => !_over && _lease.IsValid;

    public Ease Ease { get; set; }

    public float Delay { get; set; }

    public int Passes { get; set; }

    public LoopMode Mode { get; set; }

    public bool InRealTime { get; set; }

    public bool IsWaiting { get; set; }

    public Action? Stepped { get; set; }

    public Action? Ended { get; set; }

    public List<Tween> Followers { get; } = [];

    public void Start(in TweenMotion motion, float duration)
    {
        (_lease, _motion, _duration) = (motion.Target.LeaseForTween(), motion, Math.Max(0, duration));
        (_time, _releasedIn, _begun, _over) = (0, -1, false, false);
        (Ease, Delay, Passes, Mode, InRealTime, IsWaiting) = (Ease.OutQuad, 0, 1, LoopMode.Restart, false, false);
    }

    public void Release() => (IsWaiting, _releasedIn) = (false, Clock.Steps);

    public void Step()
    {
        // The step that released it was spent on the tween before it.
        if (IsWaiting || _releasedIn == Clock.Steps)
            return;
        _time += InRealTime ? Clock.Step : Clock.Delta;
        double played = _time - Delay;
        if (played < 0)
            return;

        // A zero duration ends here, even with endless passes, before the division below. The
        // tolerance lets a sum of steps that falls just short count as the end.
        if (_duration == 0 || (Passes != Tween.Forever && played + Tolerance >= _duration * Passes))
        {
            Finish();
            return;
        }

        double passes = played / _duration;
        // With a duration of 2 and 2.5 played, passes is 1.25 and share 0.25; pass 1 is odd, so a
        // yoyo applies 0.75.
        float share = (float)(passes % 1);
        Apply(Mode == LoopMode.Yoyo && (long)passes % 2 == 1 ? 1 - share : share);
    }

    public void Finish()
    {
        _over = true;
        // A yoyo of 2 passes ends back at 0, one of 3 at 1.
        Apply(Mode == LoopMode.Yoyo && Passes % 2 == 0 ? 0 : 1);
        foreach (var follower in Followers)
            follower.Release();
        Followers.Clear();
        Ended?.Invoke();
    }

    /// <summary>
    /// Leaves the value where it is and skips Ended. Followers stop too, as this tween will no
    /// longer release them.
    /// </summary>
    public void Stop()
    {
        _over = true;
        foreach (var follower in Followers)
            follower.Stop();
    }

    /// <summary>Lets go of everything, and turns the handles on it stale.</summary>
    public void Retire()
    {
        Stop();
        Followers.Clear();
        Generation++;
        (_lease, _motion, Stepped, Ended) = (default, default, null, null);
    }

    private void Apply(float share)
    {
        // Begin waits for the first applied share, so it runs after any wait and delay.
        if (!_begun)
            _motion.Begin();
        _begun = true;
        _motion.Apply(Ease.At(share));
        Stepped?.Invoke();
    }
}
