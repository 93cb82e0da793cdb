/*
 * Makes a fixed-size box for a native ad and fills it with an empty card. Add puts the wrapper on
 * the box, and Widget builds the card beneath it and passes its images, texts and click areas to
 * an AdsNativeObject.
 */
using quonda.sdk;

namespace Muster.Content;

/// <summary>A place for a native ad in a screen's layout. It shows nothing until it has an ad or a promotion.</summary>
public static class NativeSlot
{
    public const float Width = 960;
    public const float Height = 250;

    public static AdsNativeWrapper Add(Entity parent, E_PlacementNative placement, float x, float y, Anchors? anchors = null)
    {
        var slot = parent.AddBox("NativeSlot", x, y, Width, Height, anchors);
        // The wrapper belongs to the slot, not to the card, so it stays active while the card is
        // hidden. Widget runs before the wrapper is added, so its card is already in place.
        return slot.Add(new AdsNativeWrapper { placement = placement, stillShowWhenRmAd = false, adNativeObject = Widget(slot) });
    }

    private static AdsNativeObject Widget(Entity slot)
    {
        var card = slot.AddFill("NativeAd");
        card.Active = false;
        card.Add(new UiImage { Sprite = Catalog.Sprite("Ui/rounded"), Color = UiPalette.Ink });
        var stars = card.Stars(-70, -20, 170);
        // No bright star shows until a rating is filled in.
        stars.Fill = 0;
        // Only a picture with a label. The card's buttons are the two click areas, which both
        // cover all of it and are added last.
        var action = card.Picture("Ui/button_green", 340, -62, 240, 96).Entity;
        return card.Add(new AdsNativeObject
        {
            contentImg = card.Artwork(null, -320, 0, 288, 216),
            iconImg = card.Artwork(null, -112, 62, 88, 88),
            adChoicesLogoImg = card.Artwork(Catalog.Sprite("Ads/info"), 436, 84, 40, 40),
            headlineTxt = card.Label("", 175, 82, 460, 42, TextAlign.Left),
            bodyTxt = card.Label("", 200, 36, 510, 30, TextAlign.Left),
            callActionTxt = action.Label("", 0, Buttons.FaceRise, 180, 40),
            advertiserTxt = card.TestMark("Ad", 15, -82, 340, 48),
            starRatingImg = stars,
            starRatingTxt = card.Label("", 65, -20, 80, 30, TextAlign.Left),
            boxCollider = card.AddFill("AdClickArea").Add(new UiButton { DimsWhenDisabled = false }),
            btntGame = card.AddFill("PromotionClickArea").Add(new UiButton { DimsWhenDisabled = false }),
        });
    }
}
