namespace GamePlugins;

/// <summary>A popup that remembers the one of its type. Its <c>onCreatePopup</c> waits for the first show.</summary>
public class SingletonPopup<T> : BasePopup
    where T : BasePopup
{
    private static T? _instance;

    static SingletonPopup() => Statics.OnReset(() => _instance = null);

    public static T? Instance => _instance is { IsDestroyed: false } ? _instance : null;

    protected override void OnCreate() => _instance = this as T;
}
