namespace ZVK;

/// <summary>The reach of a neutral runner: a member of the crowd that comes within it takes the runner along.</summary>
public sealed class AllyGatherer : Component
{
    public Volume coll = null!;
    public AllyRunner? runner;

    public void Initialize(AllyRunner owner) => (coll, runner) = (Entity.Require<Volume>(), owner);

    public void ResetScript() => Entity.Active = true;

    protected override void OnContact(Volume other)
    {
        if (GameManager.GameState == GameState.INGAME && runner is { isDead: false, collected: false }
            && other.Entity.Get<AllyRunner>() is { collected: true })
        {
            runner.OnCollect(playSound: true);
        }
    }
}
