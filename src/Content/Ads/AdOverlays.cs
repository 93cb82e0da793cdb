/*
 * Builds the covers and popups that the ad code switches on when needed. Hidden makes a full-size
 * child and deactivates it, and Waiting turns such a child into a dimmed cover with a pulsing
 * icon. The parts are returned to the caller or handed to the AdsEditorCtr that Placeholders puts
 * on the canvas.
 */
using quonda.sdk;

namespace Muster.Content;

/// <summary>The kit's own ad interface, all of it hidden until something asks for it.</summary>
internal static class AdOverlays
{
    public static Entity Backdrop(Entity canvas) => Waiting(Hidden(canvas, "BgFullGift"));

    /// <summary>
    /// Raised by half its height, so that the strip rests on the bottom edge.
    /// </summary>
    public static UiImage BannerBackdrop(Entity canvas) =>
        canvas.AddBox("BgBanner", 0, Widgets.BannerHeight / 2, Screen.Width, Widgets.BannerHeight, Anchors.Bottom)
            .Add(new UiImage { Color = UiPalette.Night }).Hidden();

    public static void Placeholders(Entity canvas)
    {
        var holder = Hidden(canvas, "AdsEditor");
        var interstitial = holder.AddFill("Full");
        var panel = interstitial.Popup("Placeholder", 860, 520);
        var close = panel.CloseButton();
        var video = holder.AddFill("Gift");
        var videoPanel = video.Popup("Placeholder", 860, 520, Paint.Purple);
        // Hides the holder of both popups, not the popup itself, so to show one again the holder
        // must be active too.
        close.Clicked += () => holder.Active = false;
        videoPanel.CloseButton().Clicked += () => holder.Active = false;
        // Sits on the canvas rather than on the holder, which starts inactive. LoadingAds is
        // hidden inside a hidden parent, so both have to be activated before it shows.
        canvas.Add(new AdsEditorCtr
        {
            adsEditor = holder,
            fullEditor = interstitial.Add(new FullEditorCtr
            {
                bt = close,
                img = panel.Require<UiImage>(),
                txt = panel.Prose("An interstitial would show here.", 0, -20, 700, 240),
            }),
            giftEditor = video.Add(
                new GiftEditorCtr { txt = videoPanel.Prose("A rewarded video would play here.", 0, -20, 700, 240) }),
            loadingAdsCtr = Waiting(Hidden(Hidden(canvas, "Loading"), "LoadingAds")).Add<LoadingAdsCtr>(),
        });
    }

    private static Entity Hidden(Entity parent, string name)
    {
        var entity = parent.AddFill(name);
        entity.Active = false;
        return entity;
    }

    private static Entity Waiting(Entity cover)
    {
        cover.Add(new UiImage { Color = UiPalette.Night with { A = 0.8f }, BlocksPointer = true });
        cover.Icon("video", 0, 0, 220).Pulsing(0.1f);
        return cover;
    }
}
