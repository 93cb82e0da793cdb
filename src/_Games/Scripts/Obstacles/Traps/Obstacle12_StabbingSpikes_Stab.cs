/*
 * Thrusts the spikes up by Rise, draws them back by the same amount and pauses, in an endless
 * loop.
 */
using static Utilities;

public sealed class Obstacle12_StabbingSpikes_Stab : Obstacle_Trigger_Interface
{
    public const float Rise = 2.4f;

    /// <summary>It does not wait for a button.</summary>
    public bool stabbing = true;

    public override void ChangeTrapStatus() => new TweenChain(Entity)
        .Slide(Axis.Y, Rise, OBS12_STABBING_TIME, Ease.OutBounce)
        .Slide(Axis.Y, -Rise, OBS12_SHRINKING_TIME, Ease.InOutSine)
        .Pause(OBS12_STALL_TIME)
        .Loop();

    protected override void OnStart()
    {
        // With stabbing off, the spikes stay where they were placed until a TriggerButton calls
        // ChangeTrapStatus.
        if (stabbing)
            ChangeTrapStatus();
    }
}
