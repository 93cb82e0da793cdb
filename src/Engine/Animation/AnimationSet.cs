namespace Muster.Engine;

/// <summary>The states an <see cref="Animator"/> can be in. Shared by every animator of a kind.</summary>
public sealed class AnimationSet(params IEnumerable<AnimationClip> clips)
{
    public IReadOnlyDictionary<string, AnimationClip> Clips { get; } = clips.ToDictionary(clip => clip.Name);

    /// <summary>Names the state of the base layer from the animator's parameters; asked whenever one of them changes.</summary>
    public Func<Animator, string?>? Resting { get; init; }
}
