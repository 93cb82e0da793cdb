namespace GamePlugins;

/// <summary>Owns the stack of the kit's full-screen pages.</summary>
public sealed class ScreenManager : ViewManager<BaseScreen>
{
    private readonly List<BaseScreen> ExistScreen = [];

    static ScreenManager() => Statics.OnReset(() => CheckInstance = null);

    /// <summary>Made from its template on first use; none when that is missing.</summary>
    public static ScreenManager? Instance => CheckInstance ?? CreateFrom<ScreenManager>("Prefabs/ScreenManager");

    public static ScreenManager? CheckInstance { get; private set; }

    public string screenTemplatePath { get; set; } = "";

    public IReadOnlyList<Template> screenTemplates { get; set; } = [];

    public BaseScreen? currentScreen { get; internal set; }

    public IReadOnlyList<BaseScreen> screenStacks => Stack;

    public IReadOnlyList<BaseScreen> cacheScreen => Cache;

    /// <summary>Claims a screen that was placed in the scene, or else one from the cache.</summary>
    public T? CheckExistScreen<T>()
        where T : BaseScreen => Take<T>(ExistScreen) ?? Take<T>(Cache);

    /// <summary>Makes a new screen from its template.</summary>
    public T? CheckInstanceScreen<T>()
        where T : BaseScreen =>
        Copy<T>(TemplateOf<T>(screenTemplates)
            ?? (ResourcePathOf<T>(screenTemplatePath) is { } path ? Catalog.FindTemplate(path) : null));

    public void showPopup() => currentScreen?.onDisableControl();

    public void hidePopup() => currentScreen?.onEnableControl();

    protected override void OnCreate()
    {
        if (CheckInstance is not null)
        {
            Entity.Destroy();
            return;
        }

        CheckInstance = this;
        Settle();
        ExistScreen.AddRange(PlacedViews());
        if (ExistScreen.FindAll(screen => screen.Entity.Active) is not [var first, _, ..])
            return;
        foreach (var later in parent.Children[(first.SortOrder() + 1)..])
            later.Active = false;
    }

    private static T? Take<T>(List<BaseScreen> screens)
        where T : BaseScreen
    {
        var found = screens.OfType<T>().FirstOrDefault(screen => !screen.IsDestroyed);
        if (found is not null)
            screens.Remove(found);
        return found;
    }
}
