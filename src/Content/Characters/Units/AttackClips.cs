namespace Muster.Content;

/// <summary>Times every attack alike: a slow wind-up, a snap to the hit, a follow-through and a return.</summary>
internal static class AttackClips
{
    private const float Wound = 0.3f;
    private const float Hit = 0.44f;
    private const float Followed = 0.66f;
    private const float Overshoot = 1.08f;

    // The head is in the air for this long, so it must leave that much before the hit.
    private const float HeadFlightSeconds = 0.5f;

    public static string NameOf(int step) => step == 0 ? "Attack" : $"Attack{step + 1}";

    public static AnimationClip For(UnitDesign design, int step)
    {
        var blow = design.Blows[step];
        var clip = new AnimationClip(NameOf(step), blow.Seconds, ClipEnd.Release)
            .Move(Joints.Root, (0, 0, 0, 0), (Wound, 0, blow.Leap, -0.3f * blow.Lunge, Ease.OutQuad),
                (Hit, 0, 0, blow.Lunge, Ease.InQuad), (Followed, 0, 0, blow.Lunge), (1, 0, 0, 0))
            .Scale(Joints.Root, (0, 1, 1, 1), (0.1f, 1.06f, 0.92f, 1.06f), (Wound, 0.95f, 1.08f, 0.95f),
                (Hit + 0.04f, 1.1f, 0.88f, 1.1f), (Followed, 0.98f, 1.02f, 0.98f), (1, 1, 1, 1));
        foreach (var (joint, wound, struck) in blow.Swings)
        {
            var rest = design.Stance.RestOf(joint);
            clip.Turn(joint, new(0, rest), new(Wound, wound, Ease.OutQuad), new(Hit, struck, Ease.InQuad),
                new(Followed, Vector3.Lerp(wound, struck, Overshoot), Ease.OutQuad), new(1, rest));
        }

        // It ends on 0 rather than on a full turn, or fading out would unwind it.
        if (blow.Spins)
            clip.Turn(Joints.Root, (0, 0, 0, 0), (0.2f, 0, 50, 0), (0.8f, 0, -360, 0), (0.8f, 0, 0, 0));

        return design.Weapon switch
        {
            // The springs stand in for the arms.
            WeaponKind.LongHand => clip.Scale(Joints.ArmR, (0, 0.01f, 0.01f, 0.01f)).Scale(Joints.ArmL, (0, 0.01f, 0.01f, 0.01f)),
            WeaponKind.LongNeck => clip.Signal(Hit - HeadFlightSeconds / blow.Seconds, "ActiveNeck").Signal(Hit, "TriggerSkill"),
            _ => clip.Signal(Hit, "TriggerSkill"),
        };
    }
}
