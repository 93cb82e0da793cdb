namespace Muster.Engine;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>Bold text, centred in the height of its box, and shrunk as far as it takes to fit the box.</summary>
public sealed class UiText : UiGraphic
{
    public string Text { get; set; } = "";

    public float Size { get; set; } = 48;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public bool AlignTop { get; set; }

    /// <summary>Breaks lines between words at the box's width.</summary>
    public bool Wrap { get; set; }

    /// <summary>With an outline the text also gets a lip below it in the same colour.</summary>
    public Rgba? Outline { get; set; }

    /// <summary>A typeface file in place of the game's own.</summary>
    public Typeface? Typeface { get; set; }
}

/// <summary>The bytes of a TrueType file.</summary>
public sealed record Typeface(string Name, byte[] File);
