namespace Muster.Engine;

/// <summary>Moves a character over level ground, which it cannot sink through.</summary>
public sealed class Mover : Component
{
    public float GroundHeight { get; set; }

    public void Move(Vector3 motion)
    {
        if (!IsLive)
            return;
        var position = Entity.Position + motion;
        Entity.Position = position with { Y = MathF.Max(position.Y, GroundHeight) };
    }
}
