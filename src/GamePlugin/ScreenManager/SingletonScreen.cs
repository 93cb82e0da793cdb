namespace GamePlugins;

/// <summary>A screen of which there is one.</summary>
public class SingletonScreen<T> : BaseScreen
    where T : BaseScreen
{
    private static T? _instance;

    static SingletonScreen() => Statics.OnReset(() => _instance = null);

    /// <summary>Made from its template when there is none yet.</summary>
    public static T? Instance => _instance = CheckInstance ?? ScreenManager.Instance?.CheckInstanceScreen<T>();

    public static T? CheckInstance => _instance is { IsDestroyed: false }
        ? _instance
        : _instance = ScreenManager.Instance?.CheckExistScreen<T>();
}
