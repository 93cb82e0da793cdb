namespace Immortal;

/// <summary>Outlives every scene, so that what waits on it completes whatever becomes of the object that asked.</summary>
public sealed class ImmortalObject : Component
{
    static ImmortalObject() => Statics.OnReset(() => Instance = null);

    public event Action<float>? OnUpdate;

    public static ImmortalObject? Instance { get; private set; }

    protected override void OnCreate()
    {
        Instance = this;
        Entity.Persistent = true;
    }

    protected override void OnStep() => OnUpdate?.Invoke(Clock.Delta);
}
