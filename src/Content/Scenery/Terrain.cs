/*
 * Draws one tileable square on a grid that follows the camera in whole steps of 60, so the facets
 * stay put in the world while the camera moves.
 */
namespace Muster.Content;

/// <summary>Endless level ground: one square, repeated as far as the camera sees.</summary>
public sealed class Terrain(Mesh square) : Visual
{
    public const float Side = 60;

    /// <summary>A square of irregular facets whose edges fit those of its neighbours.</summary>
    public static Mesh Faceted(params Rgba[] colors) => Mesh.Build(b =>
    {
        const int Cells = 5;
        const float Cell = Side / Cells;
        var dice = new Dice(Cells);
        Vector3[] nudges = [.. Enumerable.Range(0, Cells * Cells).Select(_ => dice.Direction().Flat() * Cell * 0.35f)];
        for (int i = 0; i < Cells * Cells; i++)
        {
            var (x, z) = Math.DivRem(i, Cells);
            b.Face(dice.Pick(colors), Corner(x, z), Corner(x, z + 1), Corner(x + 1, z + 1));
            b.Face(dice.Pick(colors), Corner(x, z), Corner(x + 1, z + 1), Corner(x + 1, z));
        }

        // The modulo gives corner 5 the nudge of corner 0, so opposite edges match when squares
        // lie side by side.
        Vector3 Corner(int x, int z) => new Vector3(x, 0, z) * Cell + nudges[x % Cells * Cells + z % Cells];
    });

    public override void Draw(IPainter painter)
    {
        var under = Vector3.Round(Camera.Main!.Entity.Position.Flat() / Side) * Side + Vector3.UnitY * Entity.Position.Y;
        // A fog end of 235 gives 3 + 2 = 5, so the squares reach 300 each way from a point at most
        // 30 from the camera on either axis.
        int reach = (int)(World.Current.Stage.Atmosphere.FogEnd / Side) + 2;
        for (int x = -reach; x < reach; x++)
        {
            for (int z = -reach; z < reach; z++)
                painter.Mesh(square, Matrix4x4.CreateTranslation(under + new Vector3(x, 0, z) * Side), Paint);
        }
    }
}
