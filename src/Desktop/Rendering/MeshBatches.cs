/*
 * Collects instances through a frame so that those sharing a mesh are drawn together. Add files an
 * instance under its mesh, and Flush hands the batches to the shader by depth and empties them for
 * the next round. Emptied batches are kept and reused, so their lists need not grow again.
 */
using System.Runtime.InteropServices;

namespace Muster.Desktop;

/// <summary>A frame's solid instances, gathered by mesh.</summary>
internal sealed class MeshBatches
{
    private readonly Dictionary<Mesh, Batch> _byMesh = [];
    private readonly List<Batch> _used = [];
    private readonly Stack<Batch> _spare = new();

    public void Add(Mesh mesh, in Instance instance, float depth)
    {
        if (!_byMesh.TryGetValue(mesh, out var batch))
        {
            // Depth is set afresh here because a spare batch still holds the one from its last
            // use.
            _byMesh[mesh] = batch = _spare.TryPop(out var spare) ? spare : new Batch();
            (batch.Mesh, batch.Depth) = (mesh, depth);
            _used.Add(batch);
        }

        // A batch sorts by its nearest instance: depths 9, 4 and 6 count as 4.
        batch.Depth = MathF.Min(batch.Depth, depth);
        batch.Instances.Add(instance);
    }

    /// <summary>Draws the nearest first, so that hidden pixels are not shaded, and forgets them all.</summary>
    public void Flush(MeshShader shader)
    {
        _used.Sort(static (left, right) => left.Depth.CompareTo(right.Depth));
        foreach (var batch in _used)
        {
            shader.Draw(batch.Mesh, CollectionsMarshal.AsSpan(batch.Instances));
            batch.Instances.Clear();
            _spare.Push(batch);
        }

        _used.Clear();
        _byMesh.Clear();
    }

    private sealed class Batch
    {
        public Mesh Mesh { get; set; } = null!;

        public float Depth { get; set; }

        public List<Instance> Instances { get; } = [];
    }
}
