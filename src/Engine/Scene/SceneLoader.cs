namespace Muster.Engine;

/// <summary>The app's scenes, by index.</summary>
public sealed class SceneLoader
{
    private readonly World _world;
    private SceneLoad? _pending;

    internal SceneLoader(World world) => _world = world;

    public List<SceneDefinition> Definitions { get; } = [];

    /// <summary>When off, a load is prepared at once, so that it takes the same number of steps on every machine.</summary>
    public bool PrepareInBackground { get; set; }

    public void Load(int index)
    {
        Definitions[index].Prepare?.Invoke();
        Activate(Definitions[index]);
    }

    public SceneLoad BeginLoad(int index, bool mayActivate)
    {
        var scene = Definitions[index];
        var preparation = new Task(() => scene.Prepare?.Invoke());
        if (PrepareInBackground)
            preparation.Start(TaskScheduler.Default);
        else
            preparation.RunSynchronously(TaskScheduler.Default);
        return _pending = new SceneLoad(scene, preparation) { MayActivate = mayActivate };
    }

    internal void Step()
    {
        if (_pending is not { MayActivate: true, Preparation.IsCompleted: true } load)
            return;

        // A scene that cannot be built leaves nothing to play, so its fault goes to the host.
        _pending = null;
        load.Preparation.GetAwaiter().GetResult();
        Activate(load.Scene);
        _world.StartNewcomers();
        load.IsDone = true;
    }

    private void Activate(SceneDefinition scene)
    {
        foreach (var entity in _world.Root.Children.ToArray().Where(entity => !entity.Persistent))
            entity.Destroy();
        _world.Assemble(scene, static scene => scene.Build());
    }
}
