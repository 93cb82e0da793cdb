/*
 * Draws a replaceable mesh at its entity's matrix, coloured by Paint.
 */
namespace Muster.Engine;

public sealed class Model(Mesh mesh) : Visual
{
    public Mesh Mesh { get; set; } = mesh;

    public override void Draw(IPainter painter) => painter.Mesh(Mesh, Entity.Matrix, Paint);
}
