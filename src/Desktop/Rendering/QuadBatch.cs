/*
 * Collects coloured, textured and glyph rectangles as corners in clip space and sends them to the
 * GPU in as few draws as their order allows. Callers add quads in painting order. A change of
 * brush or a full buffer sends what has gathered, and the caller must flush at the end and before
 * drawing anything else that has to lie on top. The corner array, its count and the current brush
 * are the state that adding and flushing share.
 */
namespace Muster.Desktop;

internal enum QuadKind
{
    Plain,
    Picture,
    Glyph,
}

/// <summary>What a run of quads is drawn with.</summary>
internal readonly record struct Brush(QuadKind Kind, uint Texture = 0);

/// <summary>Gathers rectangles that share a brush into one draw.</summary>
internal sealed unsafe class QuadBatch
{
    /// <summary>
    /// In quads. The last corner has index 1024 * 4 - 1 = 4095, which must stay within the 16-bit
    /// indices built in the constructor.
    /// </summary>
    private const int Capacity = 1024;

    private const string VertexShader = """
        #version 330
        layout(location = 0) in vec4 position;
        layout(location = 1) in vec4 texturing;
        layout(location = 2) in vec4 paint;
        out vec2 uv;
        flat out vec2 edge;
        out vec4 color;
        void main() { gl_Position = position; uv = texturing.xy; edge = texturing.zw; color = paint; }
        """;

    /// <summary>
    /// In the order of QuadKind, whose value picks the shader in Flush. The glyph entry is half
    /// opaque where the distance equals edge.x, and edge.y sets how fast it goes from clear to
    /// solid.
    /// </summary>
    private static readonly string[] Fills =
    [
        "color",
        "color * texture(picture, uv, -0.4)",
        "color * clamp((texture(picture, uv).r - edge.x) * edge.y + 0.5, 0.0, 1.0)",
    ];

    private readonly uint[] _shaders =
        [.. Fills.Select(fill => Raylib.LoadShaderFromMemory(VertexShader, FragmentShader(fill)).Id)];
    private readonly Corner[] _corners = new Corner[Capacity * 4];
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _buffer;
    private Brush _brush;
    private int _count;

    public QuadBatch()
    {
        Rlgl.EnableVertexArray(_array);
        _buffer = Rlgl.LoadVertexBuffer(null, _corners.Length * sizeof(Corner), true);
        // Three vectors of four floats per corner, matching the shader's inputs and the layout of
        // Corner.
        Gpu.Describe(0, perInstance: false, 4, 4, 4);
        int[] pattern = [0, 1, 2, 0, 2, 3];
        // Two triangles per quad over its four corners: entry 7 is 7 / 6 * 4 + pattern[1] = 5, the
        // second corner of the second quad. The vertex array remembers this buffer, so it is
        // filled once while that array is bound.
        ushort[] indices = [.. Enumerable.Range(0, Capacity * 6).Select(i => (ushort)(i / 6 * 4 + pattern[i % 6]))];
        fixed (ushort* data = indices)
            Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    /// <param name="brush">What fills it.</param>
    /// <param name="toClip">From the plane of the rectangle to clip space.</param>
    /// <param name="area">The rectangle.</param>
    /// <param name="source">The part of the texture, from the area's bottom left to its top right.</param>
    /// <param name="color">At the top.</param>
    /// <param name="bottomColor">When it differs.</param>
    /// <param name="edge">For a glyph, the distance value of its edge and the steepness there.</param>
    public void Add(
        Brush brush, in Matrix4x4 toClip, Rect area, Rect source, Rgba color, Rgba? bottomColor = null, Vector2 edge = default)
    {
        // Must come before the new brush is stored, since Flush draws the waiting corners with the
        // old one.
        if (brush != _brush || _count == _corners.Length)
            Flush();
        _brush = brush;

        var (top, bottom) = (Premultiplied(color), Premultiplied(bottomColor ?? color));
        // Bottom left, bottom right, top right, top left: the index pattern relies on this order.
        foreach (var share in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY])
        {
            var position = Vector4.Transform(area.Min + area.Size * share, toClip);
            _corners[_count++] = new Corner(position, source.Min + source.Size * share, edge, share.Y == 0 ? bottom : top);
        }
    }

    public void AddPlain(in Matrix4x4 toClip, Rect area, Rgba color, Rgba? bottomColor) =>
        Add(new Brush(QuadKind.Plain), toClip, area, default, color, bottomColor);

    /// <summary>A whole texture, centred on the origin.</summary>
    public void AddPicture(uint texture, in Matrix4x4 toClip, Vector2 size, Rgba color) =>
        Add(new Brush(QuadKind.Picture, texture), toClip, Rect.Between(-size / 2, size / 2), new Rect(0, 1, 1, -1), color);

    public void Flush()
    {
        if (_count == 0)
            return;
        Rlgl.EnableShader(_shaders[(int)_brush.Kind]);
        Rlgl.EnableTexture(_brush.Texture);
        Rlgl.EnableVertexArray(_array);
        fixed (Corner* data = _corners)
            Rlgl.UpdateVertexBuffer(_buffer, data, _count * sizeof(Corner), 0);
        // Four corners become six indices, so 12 waiting corners draw 18.
        Rlgl.DrawVertexArrayElements(0, _count / 4 * 6, null);
        Rlgl.DisableVertexArray();
        _count = 0;
    }

    private static Vector4 Premultiplied(Rgba color) => new Vector4(color.R, color.G, color.B, 1) * Scalar.Clamp01(color.A);

    private static string FragmentShader(string fill) => $$"""
        #version 330
        uniform sampler2D picture;
        in vec2 uv;
        flat in vec2 edge;
        in vec4 color;
        out vec4 result;
        void main() { result = {{fill}}; }
        """;

    /// <summary>
    /// Uv and Edge together fill the second shader input, so the order and size of these fields
    /// must not change alone.
    /// </summary>
    private readonly record struct Corner(Vector4 Position, Vector2 Uv, Vector2 Edge, Vector4 Color);
}
