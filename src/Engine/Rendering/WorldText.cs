namespace Muster.Engine;

/// <summary>One centred, outlined line in the colour of its tint, read when looking along its entity's forward axis.</summary>
public sealed class WorldText : Visual
{
    public string Text { get; set; } = "";

    /// <summary>The font's size in world units.</summary>
    public float Size { get; set; } = 2;

    /// <summary>A longer line is shrunk to this.</summary>
    public float MaxWidth { get; set; } = float.MaxValue;

    public Rgba Outline { get; set; } = Rgba.Hex(0x1B2559);

    /// <summary>Drawn over everything else of the world.</summary>
    public bool OnTop { get; set; }

    public override void Draw(IPainter painter) => painter.Text(this);
}
