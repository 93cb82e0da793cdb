using GamePlugins;

namespace Muster.Tests;

/// <summary>Templates of bare popups and screens, named after their types.</summary>
internal static class TestViews
{
    private static readonly AnimationClip In = new("In", 0.5f, ClipEnd.Hold);
    private static readonly AnimationClip Out = new("Out", 0.5f, ClipEnd.Hold);

    public static Template<T> Plain<T>()
        where T : StackedView, new() => new(typeof(T).Name, root => root.Add<T>());

    /// <summary>It takes half a second to come, and as long to go.</summary>
    public static Template<T> Animated<T>(bool isCache = false)
        where T : StackedView, new() => new(typeof(T).Name, root =>
        {
            root.Add(new Animator(new AnimationSet(In, Out)));
            return root.Add(new T { showAnimationClip = In, hideAnimationClip = Out, isCache = isCache });
        });
}
