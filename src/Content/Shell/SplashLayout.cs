/*
 * Draws the loading popup and gives its controller the bar and the percentage label, which share
 * one centre so that the text lies on the bar.
 */
namespace Muster.Content;

internal static class SplashLayout
{
    public static void Build(Entity root)
    {
        root.Backdrop("Brand/backdrop");
        root.Picture("Ui/rays", 0, 480, 1500, 1500).Tinted(Rgba.White with { A = 0.35f }).Spinning(30);
        root.Picture("Brand/logo", 0, 480, 940, 620).Pulsing(0.015f, 2).Fit = ImageFit.Contain;

        var bar = root.Bar(UiPalette.Gold, 0, -690, 780, 84);
        root.Add(new SplashLoadingCtr { imgFill = bar, txtFill = root.Label("0%", 0, -690, 300, 50) });
    }
}
