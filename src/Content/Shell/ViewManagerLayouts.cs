/*
 * Registers templates for the popup manager and the screen manager, each of which builds its own
 * canvas with a safe area inside. The managers take that safe area as the parent for their views,
 * and a path prefix for the templates.
 */
using GamePlugins;

namespace Muster.Content;

/// <summary>The managers of the kit's popup and screen frameworks, which are made on first use.</summary>
public static class ViewManagerLayouts
{
    public static void Register()
    {
        Catalog.Register("Popup/PopupManager", new Template("PopupManager", Popups));
        Catalog.Register("Prefabs/ScreenManager", new Template("ScreenManager", Screens));
    }

    private static void Popups(Entity root)
    {
        var canvas = UiCanvas.On(root, CanvasOrder.Shell - 1);
        var parent = SafeArea(root);
        // Made inside the safe area and hidden at once; the manager receives the entity as its
        // transparent layer.
        var shade = parent.Shade().Hidden().Entity;
        root.Add(new PopupManager { canvas = canvas, parent = parent, transparent = shade, popupTemplatePath = "Popup" });
    }

    private static void Screens(Entity root)
    {
        var canvas = UiCanvas.On(root, CanvasOrder.Game + 1);
        root.Add(new ScreenManager { canvas = canvas, parent = SafeArea(root), screenTemplatePath = "Screens" });
    }

    private static Entity SafeArea(Entity canvas) => canvas.AddFill("SafeArea").Add<CanvasPropertyOverrider>().Entity;
}
