namespace Muster.Engine;

/// <summary>A shining line between two points of the world: a white core in a haze of its tint.</summary>
public sealed class Beam : Visual
{
    private static readonly Mesh Tube = Mesh.Build(b => b.Glowing().Rod(default, Vector3.UnitZ, 0.5f, Rgba.White));

    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    public float Width { get; set; } = 0.5f;

    public override void Draw(IPainter painter)
    {
        var (along, length) = (Angles.Facing(To - From), Vector3.Distance(From, To));
        painter.Mesh(Tube, Matrices.Compose(From, along, new Vector3(Width * 0.4f, Width * 0.4f, length)), Tint.Lighter(0.8f));
        painter.Mesh(Tube, Matrices.Compose(From, along, new Vector3(Width, Width, length)), Tint with { A = Tint.A * 0.6f });
    }
}
