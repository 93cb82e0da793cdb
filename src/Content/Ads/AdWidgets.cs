namespace Muster.Content;

internal static class AdWidgets
{
    public static UiImage Artwork(this Entity parent, Sprite? sprite, float x, float y, float width, float height) =>
        parent.AddBox("Artwork", x, y, width, height).Add(new UiImage { Sprite = sprite, Fit = ImageFit.Contain });

    /// <summary>The yellow tag that tells an ad from the game.</summary>
    public static UiText TestMark(this Entity parent, string text, float x, float y, float width, float height) =>
        parent.Picture("Ui/rounded", x, y, width, height).Tinted(UiPalette.Gold).Entity
            .AddBox("Mark", 0, 0, width - height / 2, height)
            .Add(new UiText { Text = text, Size = height * 0.55f, Color = UiPalette.Ink });

    /// <returns>The image to fill, a child of the five dim stars.</returns>
    public static UiImage Stars(this Entity parent, float x, float y, float width) =>
        parent.Picture("Ads/stars", x, y, width, width / 5).Tinted(UiPalette.Night with { A = 0.35f }).Entity
            .Picture("Ads/stars", 0, 0, width, width / 5);
}
