namespace Muster.Engine;

/// <summary>What a renderer offers to the visuals of the world.</summary>
public interface IPainter
{
    /// <summary>Whether any of a sphere may be in the picture; lets a visual skip costly posing.</summary>
    bool Sees(Vector3 center, float radius);

    /// <summary>Tint channels up to 1 darken the mesh's colours; what lies above 1 is added to them as a flash.</summary>
    void Mesh(Mesh mesh, in Matrix4x4 placement, Rgba tint);

    /// <summary>A soft dark blob on level ground.</summary>
    void Shadow(Vector3 center, float radius, float strength);

    void Text(WorldText text);

    void Picture(WorldPicture picture);
}
