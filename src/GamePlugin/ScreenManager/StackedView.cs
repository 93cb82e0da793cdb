namespace GamePlugins;

/// <summary>What the kit's popups and screens share: a place among their siblings, and clips to come and go with.</summary>
public abstract class StackedView : Component
{
    /// <summary>Added to a show clip's length before the show counts as finished.</summary>
    private protected const float SettleSeconds = 0.1f;

    /// <summary>Played by the <see cref="Animator"/> on the same entity, whose set must hold it.</summary>
    public AnimationClip? showAnimationClip { get; set; }

    /// <inheritdoc cref="showAnimationClip"/>
    public AnimationClip? hideAnimationClip { get; set; }

    /// <summary>Once closed it is kept for reuse instead of being destroyed.</summary>
    public bool isCache { get; set; }

    private protected Action? showCompletedCallback { get; set; }

    private protected Action? hideCompletedCallback { get; set; }

    /// <summary>Its position among its parent's children, which is its draw order.</summary>
    public int SortOrder() => Entity.Parent!.Children.IndexOf(Entity);

    public void ChangeSortOrder(int order)
    {
        if (order != -1)
            Entity.SetSiblingIndex(order);
    }

    /// <summary>None when there is no such clip, or nothing to play it.</summary>
    private protected float? LengthOf(AnimationClip? clip) => Entity.Get<Animator>() is null ? null : clip?.Length;

    /// <returns>The clip's length, when it plays.</returns>
    private protected float? Play(AnimationClip? clip)
    {
        if (clip is not null)
            Entity.Get<Animator>()?.Play(clip.Name);
        return LengthOf(clip);
    }
}
