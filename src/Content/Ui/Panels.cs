namespace Muster.Content;

public static class Panels
{
    /// <summary>Darkens everything beneath the parent and keeps presses from it.</summary>
    public static UiImage Shade(this Entity parent, float alpha = 0.72f) =>
        parent.AddFill("Shade").Add(new UiImage { Color = UiPalette.Shade with { A = alpha }, BlocksPointer = true });

    /// <summary>An opaque picture over the whole parent, which keeps presses from what is beneath.</summary>
    public static UiImage Backdrop(this Entity parent, string sprite) =>
        parent.AddFill("Backdrop").Add(new UiImage { Sprite = Catalog.Sprite(sprite), BlocksPointer = true });

    /// <summary>A cream board in a blue frame, which takes 40 pixels at the sides and 60 at the bottom.</summary>
    public static Entity Panel(this Entity parent, float x, float y, float width, float height)
    {
        var panel = parent.Picture("Ui/panel", x, y, width, height).Named("Panel");
        panel.BlocksPointer = true;
        return panel.Entity;
    }

    /// <summary>A title on a ribbon: blue, red, yellow or purple.</summary>
    /// <returns>The title's text, a child of the ribbon.</returns>
    public static UiText Ribbon(this Entity parent, string title, Paint paint, float x, float y, float width)
    {
        var ribbon = parent.AddBox("Ribbon", x, y, width, 160);
        ribbon.Add(new UiImage { Sprite = UiPalette.Painted("ribbon", paint) });
        return ribbon.Label(title, 0, 20, width - 190, 68).Named("Title");
    }

    /// <summary>
    /// A shade over the parent and on it a titled panel that pops up whenever it is shown. The title takes the top 110 pixels.
    /// </summary>
    /// <returns>The panel; <see cref="Title"/> finds its text.</returns>
    public static Entity Popup(this Entity parent, string title, float width, float height, Paint paint = Paint.Yellow)
    {
        parent.Shade();
        var panel = parent.Panel(0, Widgets.BannerHeight / 2, width, height);
        panel.Ribbon(title, paint, 0, height / 2 - 14, width - 170);
        panel.Add<PopIn>();
        return panel;
    }

    public static UiText Title(this Entity popup) => popup.FindNamed("Title")!.Require<UiText>();
}
