namespace Muster.Content;

/// <summary>A piece of scenery that stands on the ground at its origin.</summary>
public sealed class Prop
{
    public Prop(Action<MeshBuilder> build, Rotor? rotor = null)
    {
        (Mesh, Rotor) = (Mesh.Build(build), rotor);
        float sweep = rotor is null ? 0 : rotor.Hub.Flat().Length() + rotor.Mesh.Vertices.Max(vertex => vertex.Position.Length());
        Radius = MathF.Max(sweep, Mesh.Vertices.Max(vertex => vertex.Position.Flat().Length()));
    }

    public Mesh Mesh { get; }

    public Rotor? Rotor { get; }

    /// <summary>Of the circle that holds all of it, seen from above.</summary>
    public float Radius { get; }
}

/// <summary>The part of a prop that turns about z, at so many radians a second.</summary>
public sealed record Rotor(Mesh Mesh, Vector3 Hub, float Speed);
