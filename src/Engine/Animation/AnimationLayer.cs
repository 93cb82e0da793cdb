/*
 * Switch keeps the outgoing clip running beside the new one, Advance moves both times and the fade
 * together, and Over blends them on top of a lower pose.
 */
namespace Muster.Engine;

/// <summary>One clip playing, and the one it is fading in over.</summary>
internal struct AnimationLayer
{
    private AnimationClip? _previous;
    private float _previousTime;
    private float _fadeLength;
    private float _fadeLeft;

    public AnimationClip? Clip { get; private set; }

    public float Time { get; private set; }

    public void Switch(AnimationClip? clip, float fadeSeconds, float startAt = 0)
    {
        (_previous, _previousTime) = (Clip, Time);
        (Clip, Time, _fadeLength, _fadeLeft) = (clip, startAt, fadeSeconds, fadeSeconds);
    }

    public void Advance(float delta)
    {
        Time += delta;
        _previousTime += delta;
        _fadeLeft -= delta;
    }

    public void Rewind(float seconds) => Time -= seconds;

    public readonly JointPose Over(in JointPose below, string joint)
    {
        var pose = Clip?.Sample(joint, Time) ?? below;
        // The share belongs to the old clip: with 0.05 left of 0.15 it still weighs a third. Where
        // a clip has no track, below stands in.
        return _fadeLeft <= 0
            ? pose
            : JointPose.Lerp(pose, _previous?.Sample(joint, _previousTime) ?? below, _fadeLeft / _fadeLength);
    }
}
