/*
 * Sets up the shell in two steps: it registers the popup templates under their paths, then builds
 * the canvases and the SDKManager that holds them. The templates only carry build callbacks from
 * the other layout classes, so a popup's look is changed there and its path here. The update
 * canvas and the wait overlay start inactive, and the manager is given references to both.
 */
using quonda.sdk;

namespace Muster.Content;

/// <summary>The app shell with its canvases, and the templates that it asks for by path.</summary>
public static class ShellLayout
{
    public static SDKManager Build(Entity shell, int splashMode = 1, int sceneToLoad = 1)
    {
        Register("PopupSplashLoading", SplashLayout.Build);
        Register("PopupNotConnection", NoticePopups.NoConnection);
        Register("PopupNotSupportIAP", NoticePopups.NoPurchases);
        Register("PopupUpdate", NoticePopups.Update);
        Register("PopupRate", RatePopup.Build);
        Register("UIChooseLanguage", WelcomePopups.Language);
        Register("UIChooseAge", WelcomePopups.Age);
        ViewManagerLayouts.Register();

        var popups = Canvas(shell, "ShellPopups", CanvasOrder.Shell);
        // One above the shell's popups, so that the update canvas is ordered after them.
        var update = Canvas(shell, "CanvasUpdate", CanvasOrder.Shell + 1);
        update.Active = false;
        return shell.Add(new SDKManager
        {
            flagShowSplashLoading = splashMode,
            IndexSceneLoading = sceneToLoad,
            CanvasLoading = Canvas(shell, "CanvasLoading", CanvasOrder.Splash),
            canvasUpdate = update,
            PopupShowFirstAds = WaitOverlay(popups),
        });
    }

    /// <summary>
    /// The name serves as both the template's name and the end of its path, so renaming one here
    /// breaks lookups by the old path. The root gets a box that fills its parent before the build
    /// callback runs, so each callback can place its parts within it.
    /// </summary>
    private static void Register(string name, Action<Entity> build) =>
        Catalog.Register("Popup/" + name, new Template(name, root => build(UiBox.On(root, Anchors.Fill).Entity)));

    private static Entity Canvas(Entity shell, string name, int order) => UiCanvas.On(shell.AddChild(name), order).Entity;

    private static Entity WaitOverlay(Entity canvas)
    {
        const int dots = 8;
        var overlay = canvas.AddFill("PopupShowFirstAds");
        overlay.Active = false;
        overlay.Shade(0.55f);
        var indicator = overlay.AddBox("Indicator", 0, 0, 200, 200).Require<UiBox>().Spinning(1.2f).Entity;

        // On a dark disc the ring reads as a wait, not as dust over whatever the game shows beneath.
        indicator.Picture("Ui/circle", 0, 0, 250, 250).Tinted(UiPalette.Night with { A = 0.9f });
        // Eight dots go round a circle of radius 76, growing and gaining opacity to form a tail.
        // The first is at 45 degrees with size 21.25 and alpha 0.125, the last at (0, 76) with
        // size 44 and alpha 1. Counting from 1 keeps the first dot from being fully transparent.
        // The outermost edge, 76 + 22 = 98, stays on the disc of radius 125.
        for (int i = 1; i <= dots; i++)
        {
            // The cast comes before the division; in whole numbers every share but the last would
            // be 0.
            float share = (float)i / dots;
            var (x, y) = MathF.SinCos(share * MathF.Tau);
            float size = 18 + 26 * share;
            indicator.Picture("Ui/circle", x * 76, y * 76, size, size).Tinted(Rgba.White with { A = share });
        }

        return overlay;
    }
}
