namespace Muster.Engine;

/// <summary>A place on a spline, in world space, with its share of the length from 0 to 1.</summary>
public readonly record struct SplineSample(float Percent, Vector3 Position, Vector3 Forward)
{
    public Vector3 Right => Vector3.Cross(Vector3.UnitY, Forward).Unit();
}

/// <summary>A path of at least two points in its entity's space.</summary>
public sealed class Spline(Polyline line) : Component
{
    public Polyline Line => line;

    public SplineSample Project(Vector3 worldPoint) => Sample(line.Project(Entity.ToLocal(worldPoint)) / line.Length);

    public SplineSample Sample(float percent) => new(
        percent,
        Entity.ToWorld(line.At(percent * line.Length, out _)),
        line.DirectionAt(percent * line.Length).RotatedBy(Entity.Rotation));
}
