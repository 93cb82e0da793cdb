using ZVK;

/// <summary>A jump pad: throws each runner that steps on it.</summary>
public sealed class JumperTrigger : Component
{
    public bool isTrigged;

    protected override void OnContact(Volume other)
    {
        if (other.Entity.Get<AllyRunner>() is not { } runner)
            return;

        runner.Jump();
        if (!isTrigged)
            JumpSound.Play(this, airborneSeconds: 1);
        isTrigged = true;
    }
}
