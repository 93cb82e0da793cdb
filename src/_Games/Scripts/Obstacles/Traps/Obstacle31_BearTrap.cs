/// <summary>Snaps once, when it is stepped in; a button does nothing to it.</summary>
public sealed class Obstacle31_BearTrap : Obstacle_Trigger_Interface
{
    public const string State = "BearTrapActive";

    protected override void OnContact(Volume other)
    {
        Entity.FindAbove<Animator>()!.Play(State);
        Entity.Require<Volume>().Enabled = false;
    }
}
