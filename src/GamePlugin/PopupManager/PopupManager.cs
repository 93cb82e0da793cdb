namespace GamePlugins;

/// <summary>Owns the stack of the kit's popups, and the one dimmed backdrop that lies just under the front popup.</summary>
public sealed class PopupManager : ViewManager<BasePopup>
{
    static PopupManager() => Statics.OnReset(() => CheckInstance = null);

    /// <summary>Made from its template on first use; none when that is missing.</summary>
    public static PopupManager? Instance => CheckInstance ?? CreateFrom<PopupManager>("Popup/PopupManager");

    public static PopupManager? CheckInstance { get; private set; }

    /// <summary>The backdrop, a child of the popups' parent.</summary>
    public required Entity transparent { get; init; }

    /// <summary>For popups that show something of the 3D scene. The canvas itself needs no camera.</summary>
    public Camera? popupCamera { get; init; }

    public bool usingDefaultTransparent { get; set; } = true;

    /// <summary>A covered popup stays in sight.</summary>
    public bool isShowOverPop { get; set; }

    public string popupTemplatePath { get; set; } = "";

    public IReadOnlyList<Template> popupTemplates { get; set; } = [];

    public IReadOnlyList<BasePopup> popupStacks => Stack;

    public IReadOnlyList<BasePopup> cachePopup => Cache;

    /// <summary>Shows the popup that is on the stack; any other opens as an overlay, without the callbacks.</summary>
    public T? showPopup<T>(
        Action? showCompletedCallback = null, Action? hideCompletedCallback = null, bool overlay = true,
        bool isRenderCamera = false)
        where T : BasePopup
    {
        var open = Stack.OfType<T>().LastOrDefault();
        open?.Show(showCompletedCallback, hideCompletedCallback, overlay, isRenderCamera);
        return open ?? showNewPopup<T>();
    }

    public T? showNewPopup<T>(
        Action? showCompletedCallback = null, Action? hideCompletedCallback = null, bool overlay = true,
        bool isRenderCamera = false)
        where T : BasePopup
    {
        var popup = CreateNewInstance<T>();
        popup?.Show(showCompletedCallback, hideCompletedCallback, overlay, isRenderCamera);
        return popup;
    }

    public T? hidePopup<T>()
        where T : BasePopup => Hidden(Stack.OfType<T>().LastOrDefault()) ?? hideNewPopup<T>();

    public T? hideNewPopup<T>()
        where T : BasePopup => Hidden(Cache.OfType<T>().FirstOrDefault());

    /// <summary>A cached popup, or else a new one from its template.</summary>
    public T? CreateNewInstance<T>()
        where T : BasePopup => Cache.OfType<T>().FirstOrDefault() ?? Copy<T>(TemplateOf<T>(popupTemplates) ?? LoadTemplate<T>());

    public void onShowPopup(BasePopup popup) => ChangeTransparentOrder(popup);

    public void onHidePopup(BasePopup popup) => ChangeTransparentOrder(Stack.FindLast(other => other != popup));

    public void ForceHideAll()
    {
        Log.Info("mysdk: Popup base ForceHideAllCurrent " + Entity.Name);
        TakeAll(except: null).ForEach(popup => popup.Hide());
    }

    /// <summary>Hides the front popup, and tells whether any is still on the stack.</summary>
    public bool SequenceHidePopup(Action? cb = null)
    {
        if (Top is { } top)
            top.Hide(cb);
        else
            transparent.Active = false;
        return Stack.Count > 0;
    }

    public void ActiveCamera() => popupCamera?.Entity.Active = true;

    public void DisableCamera() => popupCamera?.Entity.Active = false;

    /// <summary>Takes popups off the stack, the front one first.</summary>
    internal List<BasePopup> TakeAll(BasePopup? except)
    {
        var taken = Stack.FindAll(popup => popup != except);
        Stack.RemoveAll(taken.Contains);
        taken.Reverse();
        return taken;
    }

    internal void CoverOthers()
    {
        if (isShowOverPop)
            return;
        foreach (var covered in Stack[..^1])
            covered.Entity.Active = false;
    }

    internal void RevealTop()
    {
        if (Top is not { } top)
        {
            ScreenManager.CheckInstance?.hidePopup();
            return;
        }

        top.Entity.Active = true;
        onShowPopup(top);
    }

    protected override void OnCreate()
    {
        if (CheckInstance is not null)
        {
            Entity.Destroy();
            return;
        }

        CheckInstance = this;
        Settle();
        if (Camera.Main is { } main)
            popupCamera?.FieldOfView = main.FieldOfView;
        Cache.AddRange(PlacedViews());
        Cache.ForEach(popup => popup.Entity.Active = false);
    }

    private static T? Hidden<T>(T? popup)
        where T : BasePopup
    {
        popup?.Hide();
        return popup;
    }

    private Template? LoadTemplate<T>()
    {
        if (ResourcePathOf<T>(popupTemplatePath) is not { } path)
            return null;
        Log.Info("mysdk: Popupmanager CheckInstancePopupPrebab pathre=" + path);
        return Catalog.FindTemplate(path);
    }

    private void ChangeTransparentOrder(BasePopup? front)
    {
        transparent.Active = front is not null && usingDefaultTransparent;
        if (front is null)
            return;

        // Out of the way first, so that the popup's position does not count the backdrop.
        transparent.BringToFront();
        transparent.SetSiblingIndex(front.SortOrder());
    }
}
