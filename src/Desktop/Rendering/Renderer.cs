/*
 * Paints one frame by clearing the borders, drawing the stage through its camera, and laying the
 * canvases over it. Both painters share one quad batch, one texture cache and one text painter.
 */
namespace Muster.Desktop;

/// <summary>Draws a world: the sky and the stage, then the canvases.</summary>
internal sealed class Renderer
{
    private static readonly Color Letterbox = new(16, 20, 44);

    private readonly QuadBatch _quads = new();
    private readonly SpriteTextures _textures = new();
    private readonly StagePainter _stage;
    private readonly CanvasPainter _canvases;

    public Renderer()
    {
        var text = new TextPainter(_quads);
        _stage = new StagePainter(_quads, _textures, text);
        _canvases = new CanvasPainter(_quads, _textures, text);
    }

    public int Triangles => _stage.Triangles;

    /// <param name="world">What to draw.</param>
    /// <param name="picture">Where in the frame, in pixels.</param>
    public void Draw(World world, Rect picture)
    {
        var camera = world.Stage.Camera;
        var area = camera is null ? default : Gpu.Part(picture, camera.Viewport);
        // Runs before the scissor test is on, so it reaches the whole frame. Without a camera the
        // area is empty and this is the only clearing.
        if (area.Width < Raylib.GetRenderWidth() || area.Height < Raylib.GetRenderHeight())
            Raylib.ClearBackground(Letterbox);

        // Quads and sprite pixels carry colour already multiplied by alpha.
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableScissorTest();
        if (camera is not null)
        {
            Gpu.Confine(area);
            _stage.Draw(world.Stage, camera, area);
        }

        // Canvases may use the whole picture, even where the camera's viewport is smaller.
        Gpu.Confine(picture);
        _canvases.Draw(world.Ui, picture);
        Rlgl.DisableScissorTest();
        _textures.EndFrame();
    }
}
