/// <summary>
/// Plays State on the entity's own Animator, which has to be there, when a button fires it.
/// </summary>
public sealed class Obstacle_Boxing : Obstacle_Trigger_Interface
{
    public const string State = "Obs_BoxingHit";

    public Entity? springs;

    public override void ChangeTrapStatus() => Entity.Require<Animator>().Play(State);
}
