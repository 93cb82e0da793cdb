/*
 * Lays out an interstitial or rewarded ad: backdrop, label, the pitch with its install button, and
 * the controls in the top corner. The widgets that change over time are handed to a
 * FullScreenAdCard, which runs them from then on.
 */
using Muster.LocalServices;

namespace Muster.Content;

internal static class FullScreenAdLayout
{
    private const float TopRow = 830;
    private const float CornerX = 430;

    public static void Build(Entity root, SimulatedAd ad)
    {
        root.AddFill("Backdrop").Add(new UiImage { Color = Rgba.Hex(0x39338C), BottomColor = UiPalette.Night });
        root.Picture("Ui/rays", 0, 230, 1700, 1700).Tinted(Rgba.White with { A = 0.12f }).Spinning(40);
        root.TestMark(ad.Label, -250, TopRow, 500, 84);
        // Only the pitch pops in; the label and controls keep their size.
        Pitch(root.AddFill("Pitch").Add(new PopIn { From = 0.9f }).Entity, ad);
        root.Label("A simulated ad. Nothing is installed.", 0, -850, 900, 36).Tinted(Rgba.White with { A = 0.6f }).Outline = null;

        // Lies exactly where the close button does. The card shows just one of them at a time.
        var timer = root.Picture("Ui/circle", CornerX, TopRow, 116, 116).Tinted(UiPalette.Night with { A = 0.7f }).Entity;
        var card = new FullScreenAdCard(ad)
        {
            Close = root.RoundButton("Close", Paint.Red, "close", CornerX, TopRow),
            Countdown = timer.Label("", 0, 0, 90, 60),
        };
        if (ad.Format == AdFormat.Rewarded)
        {
            card.Skip = root.Button("Skip", Paint.Grey, 230, TopRow - 4, 230, 116, "Skip");
            card.Progress = root.Bar(UiPalette.Good, 0, 690, 960, 76);
            card.Promise = root.Label("", 0, 690, 880, 40);
        }

        // Added after the optional fields are filled, because the card hooks up Skip and refreshes
        // the rest in OnCreate.
        root.Add(card);
    }

    private static void Pitch(Entity pitch, SimulatedAd ad)
    {
        var creative = ad.Creative;
        pitch.Artwork(creative.Picture, 0, 250, 960, 720);
        pitch.Artwork(creative.Icon, -370, -270, 220, 220);
        pitch.Label(creative.Headline, 125, -205, 700, 84, TextAlign.Left);
        pitch.Label(creative.Body, 125, -285, 700, 46, TextAlign.Left);
        // The bright stars are uncovered by share: 4 out of a possible 5 would fill 0.8. The cast
        // keeps the division in floating point.
        pitch.Stars(-100, -350, 250).Fill = (float)creative.Stars / AdCreative.MostStars;
        pitch.Button("Install", Paint.Green, 0, -600, 640, 180, AdCreative.CallToAction).Pulsing().Clicked += ad.Click;
    }
}
