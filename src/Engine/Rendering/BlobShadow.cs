namespace Muster.Engine;

public sealed class BlobShadow(float radius) : Visual
{
    private const float FadedAtHeight = 16;

    /// <summary>The height of the ground beneath; without it the shadow lies at the entity's own height.</summary>
    public float? GroundHeight { get; set; }

    public override void Draw(IPainter painter)
    {
        var position = Entity.Position;
        float ground = GroundHeight ?? position.Y;
        float height = position.Y - ground;
        float strength = Tint.A * (1 - height / FadedAtHeight);
        if (height is > -0.5f and < FadedAtHeight)
            painter.Shadow(position with { Y = ground }, radius * Entity.Matrix.X.Length(), strength);
    }
}
