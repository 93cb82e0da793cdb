using ZVK;

/// <summary>A lane switch: the first runner to reach it takes the whole crowd up a lane, or down at the end jump.</summary>
public sealed class TriggerSideOn : Component
{
    public bool isTrigged;
    public bool isEndJump;
    public Entity? PosEndJump;

    /// <summary>Hidden at the end jump, when the camera would dive through it.</summary>
    public Entity? ObjSideOn;

    protected override void OnContact(Volume other)
    {
        if (isTrigged || other.Entity.Get<AllyRunner>() is not { collected: true })
            return;

        isTrigged = true;
        JumpSound.Play(this, airborneSeconds: 0.7f);
        CrowdController.Instance.CrowdSwitchLane(jumpUp: !isEndJump);
        if (isEndJump)
            ObjSideOn?.Active = false;
    }
}
