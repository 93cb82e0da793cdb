namespace Muster.Engine;

/// <summary>An unlit picture, seen when looking along its entity's forward axis.</summary>
public sealed class WorldPicture : Visual
{
    public Sprite? Sprite { get; set; }

    public Vector2 Size { get; set; } = Vector2.One;

    public override void Draw(IPainter painter)
    {
        if (Sprite is not null)
            painter.Picture(this);
    }
}
