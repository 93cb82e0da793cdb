namespace ZVK;

/// <summary>The volume with which a chaser trades itself for the runner it touches.</summary>
public sealed class TriggerKill : Component
{
    public EnemyChaser? chaser;

    protected override void OnContact(Volume other)
    {
        if (other.Entity.Get<AllyRunner>() is not { } runner)
            return;

        chaser?.Die();
        runner.Die();
    }
}
