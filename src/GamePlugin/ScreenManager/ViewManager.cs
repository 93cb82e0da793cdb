namespace GamePlugins;

/// <summary>
/// What the managers of popups and of screens share: a canvas, a stack of views on it, and a cache of closed ones.
/// </summary>
public abstract class ViewManager<TView> : Component
    where TView : StackedView
{
    public required UiCanvas canvas { get; init; }

    /// <summary>The entity that the views live under.</summary>
    public required Entity parent { get; init; }

    public int defaultSortingOrder { get; private set; }

    /// <summary>The front view is the last.</summary>
    internal List<TView> Stack { get; } = [];

    internal List<TView> Cache { get; } = [];

    internal TView? Top => Stack.LastOrDefault();

    /// <summary>Whether the front view is of exactly this type.</summary>
    public bool CheckStack(Type type) => Top?.GetType() == type;

    public void SetSortingOrder(int order) => canvas.Order = order;

    public void ResetOrder() => SetSortingOrder(defaultSortingOrder);

    internal void PutOnTop(TView view)
    {
        Cache.Remove(view);
        Stack.Remove(view);
        Stack.Add(view);
        view.Entity.BringToFront();
    }

    /// <summary>Caches or destroys a closed view.</summary>
    /// <returns>False when it was in the cache already.</returns>
    internal bool Retire(TView view)
    {
        if (!view.isCache)
        {
            view.Entity.Destroy();
            return true;
        }

        view.Entity.Active = false;
        if (Cache.Contains(view))
            return false;
        Cache.Add(view);
        return true;
    }

    /// <summary>Makes a manager from its template; the manager registers itself.</summary>
    private protected static T? CreateFrom<T>(string path)
        where T : class
    {
        var manager = Catalog.FindTemplate(path)?.Build();
        manager?.Name = $"[{path}]";
        return manager?.Get<T>();
    }

    private protected static Template? TemplateOf<T>(IEnumerable<Template> templates) =>
        templates.FirstOrDefault(template =>
            template.GetType().GenericTypeArguments is [var root] && root.IsAssignableTo(typeof(T)));

    private protected static string? ResourcePathOf<T>(string folder) =>
        folder.Length >= 2 ? $"{folder}\\{typeof(T).FullName}" : null;

    private protected void Settle() => (defaultSortingOrder, Entity.Persistent) = (canvas.Order, true);

    private protected IEnumerable<TView> PlacedViews() =>
        parent.Children.ToArray().Select(child => child.Get<TView>()).OfType<TView>();

    private protected T? Copy<T>(Template? template)
        where T : TView
    {
        var copy = template?.Build(parent);
        copy?.LocalScale = Vector3.One;
        copy?.Get<UiBox>()?.Stretch();
        return copy?.Get<T>();
    }
}
