namespace Muster.Engine;

/// <summary>A scene of the app.</summary>
/// <param name="Name">For logs.</param>
/// <param name="Build">Makes the scene's entities, on the main thread.</param>
/// <param name="Prepare">Slow work that touches no entity, such as reading files; may run on another thread.</param>
public sealed record SceneDefinition(string Name, Action Build, Action? Prepare = null);

/// <summary>A scene on its way in. It replaces the present one once it is prepared and allowed to.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(SceneDefinition scene, Task preparation) => (Scene, Preparation) = (scene, preparation);

    public bool MayActivate { get; set; }

    /// <summary>The scene is in place and its objects have started.</summary>
    public bool IsDone { get; internal set; }

    internal SceneDefinition Scene { get; }

    internal Task Preparation { get; }
}
