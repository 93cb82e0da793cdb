/*
 * Draws banner and rectangle ads as one strip along the bottom edge. The ad's state picks the size
 * and the art, the text is placed after the art, and the buttons are placed from the right.
 */
using Muster.LocalServices;

namespace Muster.Content;

/// <summary>The ads that share the screen with the game. Only their buttons take the pointer.</summary>
internal static class SmallAdLayouts
{
    private const float FoldedHeight = 132;
    private const float RectangleWidth = 900;
    private const float Margin = 12;

    /// <summary>Every kind stays within the bottom strip, wherever it was asked for, because that holds no control.</summary>
    public static void Banner(Entity root, SimulatedAd ad)
    {
        bool isLarge = ad.IsExpanded || ad.Format == AdFormat.Rectangle;
        float width = ad.Format == AdFormat.Rectangle ? RectangleWidth : Screen.Width;
        float height = isLarge ? Widgets.BannerHeight : FoldedHeight;
        var strip = root.AddBox("Strip", 0, height / 2, width, height, Anchors.Bottom);
        strip.Add(new UiImage { Color = Rgba.Hex(0x39338C), BottomColor = UiPalette.Ink });
        strip.AddBox("Edge", 0, -3, width, 6, Anchors.Top).Add(new UiImage { Color = UiPalette.Night });

        var art = isLarge ? ad.Creative.Picture : ad.Creative.Icon;
        float artHeight = height - 2 * Margin;
        // Keeps the picture's proportions. A folded strip of 132 leaves 108 for the art, so a
        // square icon is 108 wide.
        float artWidth = artHeight * art.Width / art.Height;
        strip.Artwork(art, 2 * Margin + artWidth / 2, -2, artWidth, artHeight).At(Anchors.Left);
        // 190 is half the label's width, as positions are centres. For that icon the text's left
        // edge is at 48 + 108 = 156.
        float textX = 4 * Margin + artWidth + 190;
        strip.Label(ad.Creative.Headline, textX, 22, 380, 46, TextAlign.Left).At(Anchors.Left);
        strip.Label(ad.Label, textX, -32, 380, 32, TextAlign.Left).At(Anchors.Left).Tinted(UiPalette.Gold);

        // Makes room for the fold button: the install button ends 130 from the right edge instead
        // of 24.
        float buttonX = ad.IsExpanded ? -250 : -144;
        strip.Button("Install", Paint.Green, buttonX, -4, 240, 104, AdCreative.CallToAction)
            .At(Anchors.Right).Clicked += ad.Click;
        if (!ad.IsExpanded)
            return;
        var fold = strip.RoundButton("Collapse", Paint.Blue, "right", -66, -2, 92).At(Anchors.Right);
        // Turns the icon only, and counts on it being the button's first child.
        fold.Entity.Children[0].LocalEuler = new Vector3(0, 0, -90);
        fold.Clicked += ad.Collapse;
    }
}
