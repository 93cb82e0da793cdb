namespace Muster.Content;

public static class Buttons
{
    /// <summary>How far above a button's centre the middle of its face lies, because of the lip.</summary>
    public const float FaceRise = 9;

    /// <summary>A glossy button with a text, an icon, both, or neither for the caller to fill.</summary>
    public static UiButton Button(
        this Entity parent, string name, Paint paint, float x, float y, float width, float height,
        string? text = null, string? icon = null)
    {
        var entity = parent.AddBox(name, x, y, width, height);
        entity.Add(new UiImage { Sprite = UiPalette.Painted("button", paint) });
        float iconSize = MathF.Min(width, height) * 0.66f;
        float iconRoom = icon is null ? 0 : iconSize + 6;
        if (icon is not null)
            entity.Icon(icon, text is null ? 0 : 30 + (iconSize - width) / 2, FaceRise, iconSize);
        if (text is not null)
            entity.Label(text, iconRoom / 2, FaceRise, width - 64 - iconRoom, MathF.Min(height * 0.42f, 72));
        return entity.Add<UiButton>();
    }

    /// <summary>A round button with an icon: blue, green or red.</summary>
    public static UiButton RoundButton(
        this Entity parent, string name, Paint paint, string icon, float x, float y, float size = 128)
    {
        var entity = parent.AddBox(name, x, y, size, size);
        entity.Add(new UiImage { Sprite = UiPalette.Painted("round", paint) });
        entity.Icon(icon, 0, size * 0.04f, size * 0.56f);
        return entity.Add<UiButton>();
    }

    /// <summary>The red cross on the top right corner of a panel.</summary>
    public static UiButton CloseButton(this Entity panel) =>
        panel.RoundButton("Close", Paint.Red, "close", -30, -30, 116).At(Anchors.TopRight);

    /// <summary>Makes any picture a button.</summary>
    public static UiButton AsButton(this UiImage picture, string name) => picture.Named(name).Entity.Add<UiButton>();
}
