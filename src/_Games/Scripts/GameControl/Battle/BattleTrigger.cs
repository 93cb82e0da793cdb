namespace ZVK;

/// <summary>The end of the track. The first runner to cross it starts the battle or the last stand.</summary>
public sealed class BattleTrigger : Component
{
    public BattleController? battleController;
    public EndingDefend? endingDefend;

    protected override void OnContact(Volume other)
    {
        // Neither a runner that has left the crowd nor the last of a crowd that has just lost arrives for it.
        if (other.Entity.Get<AllyRunner>() is not { collected: true })
            return;

        Entity.Active = false;
        if (!GameManager.IsBackward)
            battleController?.PrepareBattle();
        endingDefend?.StartDefend();
    }
}
