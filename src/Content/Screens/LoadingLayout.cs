/*
 * Lays out the loading screen in two versions, a plain one with a large logo and an alternative
 * with a smaller logo above a tip. Both are built and passed to LoadingScreen, which holds them as
 * RootDefault and RootCf. The caption and bar are added after them, so they show over either.
 */
using quonda.sdk;
using ZVK;

namespace Muster.Content;

internal static class LoadingLayout
{
    public static LoadingScreen Build(Entity screen)
    {
        var plain = screen.AddFill("Default");
        plain.Backdrop("Brand/backdrop");
        plain.Picture("Brand/logo", 0, 480, 900, 500).Swaying(0, 12, 2.6f);

        var alternative = screen.AddFill("Alternative");
        alternative.Backdrop("Brand/backdrop");
        alternative.Picture("Brand/logo", 0, 690, 720, 400).Swaying(0, 12, 2.6f);
        var tip = Tip(alternative);

        screen.Label("LOADING...", 0, -610, 600, 60);
        var bar = screen.Bar(UiPalette.Good, 0, -700, 760, 68);
        return screen.Add(new LoadingScreen
        {
            screenName = ScreenName.LOADING,
            RootDefault = plain,
            RootCf = alternative,
            PopupRootCf = tip,
            CloseRootCfBtn = tip.CloseButton().Clicking(),
            progress = bar.Entity.Add(new UiSlider(bar) { Interactable = false }),
        });
    }

    /// <summary>
    /// The icons read as a sum: two runners of 150 make one of 210 with a sword. The ad lies below
    /// the panel's edge at -240 but is its child, so it comes and goes with the tip.
    /// </summary>
    private static Entity Tip(Entity parent)
    {
        var panel = parent.Panel(0, 170, 900, 480);
        panel.Add<PopIn>();
        panel.Ribbon("TIP", Paint.Yellow, 0, 226, 480);
        panel.Icon("runner", -290, 30, 150);
        panel.Icon("plus", -180, 30, 76);
        panel.Icon("runner", -70, 30, 150);
        panel.Icon("arrow_right", 76, 30, 100).Swaying(10, 0, 0.8f);
        panel.Rays(256, 36, 300).Spinning();
        panel.Icon("runner", 256, 40, 210);
        panel.Icon("sword", 340, 104, 116);
        panel.Prose("Merge two equal units into a stronger one", 0, -122, 780, 70, 38);
        NativeSlot.Add(panel, E_PlacementNative.nt_loading, 0, -400);
        return panel;
    }
}
