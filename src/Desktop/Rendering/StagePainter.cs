/*
 * Draws a stage in two phases. First each visual calls back into this painter, which drops most of
 * what is out of view and sorts the rest into solids, shadows, see-through items and topmost
 * labels. Then the sky, skyline and solids are drawn without blending or with it only briefly,
 * followed by the blended lists. The view must be set before the visuals are asked, because
 * culling and depth both read it, and the lists are emptied at the end for the next frame.
 */
using System.Runtime.InteropServices;

namespace Muster.Desktop;

/// <summary>
/// Collects what the visuals show, then draws the solids, their shadows, and what is see-through from far to near.
/// </summary>
internal sealed class StagePainter(QuadBatch quads, SpriteTextures textures, TextPainter text) : IPainter
{
    private const float ShadowLift = 0.06f;

    // The sine of the angle below the horizon from which on a camera sees only land.
    private const float LowestSkyline = -0.15f;

    // The share of the camera's height that the skyline follows; the rest keeps its foot near the land's edge from high up.
    private const float SkylineRise = 0.72f;

    // Lets a label win over the glass it is written on.
    private const float LabelBias = 1.5f;

    /// <summary>
    /// Dark at the centre and fully clear at the rim, so the blob has a soft edge without a
    /// texture.
    /// </summary>
    private static readonly Rgba Shade = Rgba.Hex(0x101838, 0.42f);
    private static readonly Mesh Blob =
        Engine.Mesh.Build(b => b.Glowing().Disc(1.35f, Shade, sides: 8, rim: Shade with { A = 0 }));

    private readonly MeshShader _shader = new();
    private readonly MeshBatches _solids = new();
    private readonly List<Instance> _shadows = [];
    private readonly List<Layered> _layered = [];
    private readonly List<Instance> _run = [];
    private readonly List<WorldText> _topmost = [];
    private View _view;

    /// <summary>
    /// Counts accepted meshes, shadows and the skyline of the latest Draw; quads are left out.
    /// </summary>
    public int Triangles { get; private set; }

    public void Draw(Stage stage, Camera camera, Rect area)
    {
        (_view, Triangles) = (new View(camera, stage.Atmosphere.FogEnd, area.Height), 0);
        foreach (var visual in stage.Visuals)
            visual.Draw(this);

        // Sky and skyline are drawn before the depth test is on and so leave no depth behind:
        // solids cover them at any distance.
        Rlgl.DisableColorBlend();
        Sky.Draw(quads, camera, stage.Atmosphere);
        _shader.BeginFrame(_view, stage.Atmosphere);
        Rlgl.EnableBackfaceCulling();
        DrawSkyline(stage.Atmosphere.Skyline, camera);
        _shader.BeginFog(stage.Atmosphere);
        Rlgl.EnableDepthTest();
        _solids.Flush(_shader);

        Rlgl.EnableColorBlend();
        // See-through things are still hidden by solids in front of them but write no depth, so
        // they cannot cut holes in one another.
        Rlgl.DisableDepthMask();
        _shader.Draw(Blob, CollectionsMarshal.AsSpan(_shadows));
        DrawLayered(stage.Atmosphere);

        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        foreach (var label in _topmost)
            DrawFlat(label, 1);
        quads.Flush();
        // Clearing the depth buffer also obeys this mask, so it must be on again before the next
        // frame.
        Rlgl.EnableDepthMask();

        _shadows.Clear();
        _layered.Clear();
        _topmost.Clear();
    }

    public bool Sees(Vector3 center, float radius) => _view.Sees(center, radius);

    public void Mesh(Mesh mesh, in Matrix4x4 placement, Rgba tint)
    {
        var center = Vector3.Transform(mesh.Center, placement);
        // Half the diagonal of the stretched box, a sphere that holds the mesh however it is
        // turned.
        float radius = (mesh.HalfSize * placement.Stretch()).Length();
        if (tint.A <= 0 || radius == 0 || !Sees(center, radius))
            return;

        Triangles += mesh.Triangles;
        if (mesh.IsTranslucent || tint.A < 1)
            _layered.Add(new Layered(_view.Depth(center), _layered.Count, mesh, Instance.Of(placement, tint)));
        else
            _solids.Add(mesh, Instance.Of(placement, tint), _view.Depth(center) + radius);
    }

    public void Shadow(Vector3 center, float radius, float strength)
    {
        if (!Sees(center, radius))
            return;
        Triangles += Blob.Triangles;
        // Lifted a little so that the blob does not flicker against ground at the same height.
        var placement = Matrices.Compose(center + Vector3.UnitY * ShadowLift, Quaternion.Identity, new Vector3(radius));
        _shadows.Add(Instance.Of(placement, Rgba.White with { A = strength }));
    }

    public void Text(WorldText label)
    {
        // A generous radius that allows each character a full font size: 12 characters of size 0.5
        // at scale 2 give 12.
        if (!Sees(label.Entity.Position, label.Size * label.Text.Length * label.Entity.Matrix.X.Length()))
            return;
        // Topmost labels skip both depth and fog. Others sort as if nearer: a label at depth 20
        // counts as 18.5 and is drawn after glass at 19.
        if (label.OnTop)
            _topmost.Add(label);
        else
            _layered.Add(new Layered(_view.Depth(label.Entity.Position) - LabelBias, _layered.Count, label));
    }

    public void Picture(WorldPicture picture) =>
        _layered.Add(new Layered(_view.Depth(picture.Entity.Position), _layered.Count, picture));

    private void DrawSkyline(Mesh? skyline, Camera camera)
    {
        // The direction through the middle of the picture's top edge. Its Y is the sine of its
        // angle to the horizon, so below -0.15, about 8.6 degrees down, the skyline is skipped.
        var topOfPicture = new Vector3(0, camera.Spread.Y, 1).Unit().RotatedBy(camera.Entity.Rotation);
        if (skyline is null || topOfPicture.Y < LowestSkyline)
            return;

        Triangles += skyline.Triangles;
        Rlgl.EnableColorBlend();
        // Follows the eye fully sideways, so the skyline never comes nearer. With the eye at
        // height 50 its centre is at 36.
        var center = _view.Eye with { Y = _view.Eye.Y * SkylineRise };
        _shader.Draw(skyline, [Instance.Of(Matrix4x4.CreateTranslation(center), Rgba.White)]);
        Rlgl.DisableColorBlend();
    }

    private void DrawLayered(Atmosphere air)
    {
        // The sort is not stable, so equal depths fall back on the order in which they were added.
        _layered.Sort(
            static (left, right) => left.Depth != right.Depth ? right.Depth.CompareTo(left.Depth) : left.Order - right.Order);
        for (int i = 0; i < _layered.Count; i++)
        {
            var item = _layered[i];
            if (item.Subject is not Mesh mesh)
            {
                // Flat items fade by alpha instead of taking on fog: with fog from 100 to 200, one
                // at depth 150 is half clear.
                DrawFlat((Visual)item.Subject, Scalar.Clamp01((air.FogEnd - item.Depth) / (air.FogEnd - air.FogStart)));
                continue;
            }

            _run.Add(item.Instance);
            // Only neighbours in the sorted list share a draw, which keeps far to near intact.
            if (i + 1 < _layered.Count && _layered[i + 1].Subject == mesh)
                continue;
            // Waiting quads are farther away than this run and must reach the screen first.
            quads.Flush();
            _shader.Draw(mesh, CollectionsMarshal.AsSpan(_run));
            _run.Clear();
        }

        quads.Flush();
    }

    private void DrawFlat(Visual visual, float clearness)
    {
        var toClip = visual.Entity.Matrix * _view.ToClip;
        var color = visual.Tint with { A = visual.Tint.A * clearness };
        if (visual is WorldPicture { Sprite: { } sprite, Size: var size })
        {
            quads.AddPicture(textures[sprite], toClip, size, color);
        }
        else if (visual is WorldText label)
        {
            var style = new TextStyle(label.Size, color, label.Outline with { A = label.Outline.A * color.A });
            // The label's own scale counts too, or its edges would be too soft or too hard.
            float pixels = _view.PixelsPerUnit(label.Entity.Position) * label.Entity.Matrix.Y.Length();
            text.Draw(label.Text, style, new Vector2(label.MaxWidth, float.MaxValue), toClip, pixels);
        }
    }

    /// <summary>
    /// Subject is a Mesh or a Visual; Instance has meaning for a mesh only.
    /// </summary>
    private readonly record struct Layered(float Depth, int Order, object Subject, Instance Instance = default);
}
