namespace ZVK;

/// <summary>Throws the head at the target when the attack signals "ActiveNeck". The weapon deals the damage.</summary>
public sealed class LongNeck : Component
{
    public required AIAnimator aiAnimator;
    public required Entity head;
    public Vector3 pos;

    public void ActiveNeck()
    {
        if (aiAnimator.target is not { } target)
            return;
        head.StopTweens();
        var lunge = head.JumpTo(target.Entity.Position, height: 3, jumps: 1, seconds: 0.5f);
        head.MoveLocalTo(pos, 0.3f).Following(lunge);
    }

    protected override void OnCreate()
    {
        pos = head.LocalPosition;
        aiAnimator.OnEvent += signal =>
        {
            if (signal == nameof(ActiveNeck))
                ActiveNeck();
        };
    }
}
