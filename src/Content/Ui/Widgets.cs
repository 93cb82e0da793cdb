namespace Muster.Content;

/// <summary>
/// The pictures and texts that layouts are made of. Each is added to a parent with its centre at (x, y) from the parent's centre,
/// y up; <see cref="At"/> hangs it from an edge or a corner instead.
/// </summary>
public static class Widgets
{
    /// <summary>The strip along the bottom of every screen that is left to the banner.</summary>
    public const float BannerHeight = 170;

    private const float LineHeight = 1.4f;

    public static T At<T>(this T widget, Anchors anchors)
        where T : Component
    {
        widget.Entity.Require<UiBox>().Anchors = anchors;
        return widget;
    }

    public static T Named<T>(this T widget, string name)
        where T : Component
    {
        widget.Entity.Name = name;
        return widget;
    }

    public static T Hidden<T>(this T widget)
        where T : Component
    {
        widget.Entity.Active = false;
        return widget;
    }

    public static T Tinted<T>(this T graphic, Rgba color)
        where T : UiGraphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>The sprite at a resource path, stretched.</summary>
    public static UiImage Picture(this Entity parent, string sprite, float x, float y, float width, float height) =>
        parent.AddBox(Path.GetFileName(sprite), x, y, width, height).Add(new UiImage { Sprite = Catalog.Sprite(sprite) });

    /// <summary>A picture of assets/art/Icons.</summary>
    public static UiImage Icon(this Entity parent, string icon, float x, float y, float size) =>
        parent.AddBox(icon, x, y, size, size)
            .Add(new UiImage { Sprite = Catalog.Sprite("Icons/" + icon), Fit = ImageFit.Contain });

    /// <summary>One line of white outlined text, which shrinks rather than outgrow its width.</summary>
    public static UiText Label(
        this Entity parent, string text, float x, float y, float width, float size, TextAlign align = TextAlign.Center) =>
        parent.AddBox("Label", x, y, width, size * LineHeight)
            .Add(new UiText { Text = text, Size = size, Align = align, Outline = UiPalette.Ink });

    /// <summary>Dark wrapped text for the inside of a panel.</summary>
    public static UiText Prose(this Entity parent, string text, float x, float y, float width, float height, float size = 46) =>
        parent.AddBox("Prose", x, y, width, height)
            .Add(new UiText { Text = text, Size = size, Wrap = true, Color = UiPalette.Prose });

    /// <summary>An icon and a value on a dark pill.</summary>
    /// <returns>The value's text, a child of the pill.</returns>
    public static UiText Counter(this Entity parent, string icon, float x, float y, float width = 300, Anchors? anchors = null)
    {
        var pill = parent.Picture("Ui/pill", x, y, width, 88).At(anchors ?? Anchors.Center).Entity;
        pill.Icon(icon, 30, 0, 116).At(Anchors.Left);
        return pill.Label("0", 34, 0, width - 120, 54);
    }

    /// <returns>The image to fill, a child of the trough.</returns>
    public static UiImage Bar(this Entity parent, Rgba color, float x, float y, float width, float height = 56) =>
        parent.Picture("Ui/bar_back", x, y, width, height)
            .Entity.Picture("Ui/bar_fill", 0, 0, width - 14, height - 14).Tinted(color);

    /// <summary>The red mark on the top right corner of something that wants a press.</summary>
    public static UiImage Badge(this Entity parent) =>
        parent.Picture("Ui/badge", -12, -12, 64, 64).At(Anchors.TopRight).Pulsing(0.12f);

    /// <summary>Golden rays to put behind a prize.</summary>
    public static UiImage Rays(this Entity parent, float x, float y, float size) =>
        parent.Picture("Ui/rays", x, y, size, size).Tinted(UiPalette.Gold);
}
