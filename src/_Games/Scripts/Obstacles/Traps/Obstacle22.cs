/// <summary>A trap whose motion is an animation that ends in a crash.</summary>
public sealed class Obstacle22 : Obstacle_Trigger_Interface
{
    public const string State = "Obstacle22";
    public const float CrashTime = 1.1f;

    public required Animator anim;

    public override void ChangeTrapStatus()
    {
        anim.Play(State);
        After(CrashTime, static () => AudioManager.Instance.PlayOneShot("TrapSound"));
    }
}
