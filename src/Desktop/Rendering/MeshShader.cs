/*
 * Draws many placements of a mesh in few calls, with light, tint and fog worked out in the
 * shaders. BeginFrame has to come first, as it sets the uniforms and turns fog off; BeginFog turns
 * it on for the draws that follow. Draw fetches the mesh's buffers from an idle cache, which loads
 * them on first use, and sends the instances through one buffer that the meshes share.
 * Construction needs a current graphics context, since it compiles the shader and allocates that
 * buffer.
 */
namespace Muster.Desktop;

/// <summary>One placement of a mesh: the three columns of its matrix that matter, and its tint.</summary>
internal readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Vector4 Tint)
{
    public static Instance Of(in Matrix4x4 placement, Rgba tint)
    {
        // Placements multiply row vectors, so x, y and z each come from a column. The fourth
        // column is dropped, and the shader puts 1 in its place, which holds for placements
        // without perspective.
        var columns = Matrix4x4.Transpose(placement);
        return new Instance(columns.X, columns.Y, columns.Z, tint.ToVector());
    }
}

/// <summary>Draws instances of meshes, lit at their vertices and fogged by depth.</summary>
internal sealed unsafe class MeshShader
{
    private const int MostInstances = 1024;
    private const int TrianglesPerFill = 8000;
    /// <summary>
    /// In frames: a minute at 60 a second. The cache only looks at intervals, so buffers may live a
    /// little longer.
    /// </summary>
    private const int IdleFrames = 60 * 60;

    /// <summary>
    /// Sunlight wraps a little past the edge: a face square to the sun gets 1, one side-on still
    /// gets 0.15. A glow of 1 ignores the light. Tint up to 1 multiplies the paint, and any excess
    /// is added as a flash: 1.5 adds 0.3.
    /// </summary>
    private const string VertexShader = """
        #version 330
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 paint;
        layout(location = 3) in float glow;
        layout(location = 4) in vec4 toX;
        layout(location = 5) in vec4 toY;
        layout(location = 6) in vec4 toZ;
        layout(location = 7) in vec4 tint;
        uniform mat4 toClip;
        uniform vec4 towardSun, sun, skyLight, groundLight, fogRange;
        out vec4 color;
        out float haze;
        void main()
        {
            vec4 local = vec4(position, 1.0);
            gl_Position = toClip * vec4(dot(toX, local), dot(toY, local), dot(toZ, local), 1.0);
            vec3 facing = normalize(vec3(dot(toX.xyz, normal), dot(toY.xyz, normal), dot(toZ.xyz, normal)));
            float sunlit = max(dot(facing, towardSun.xyz) * 0.85 + 0.15, 0.0);
            vec3 light = mix(groundLight.rgb, skyLight.rgb, facing.y * 0.5 + 0.5) + sun.rgb * sunlit;
            vec3 lit = paint.rgb * min(tint.rgb, 1.0) * mix(light, vec3(1.0), glow) + max(tint.rgb - 1.0, 0.0) * 0.6;
            color = vec4(lit, paint.a * tint.a);
            haze = gl_Position.w * fogRange.x + fogRange.y;
        }
        """;

    /// <summary>
    /// Colour leaves multiplied by its alpha, after the fog is mixed in, so a transparent pixel
    /// adds no fog of its own.
    /// </summary>
    private const string FragmentShader = """
        #version 330
        uniform vec4 fog;
        in vec4 color;
        in float haze;
        out vec4 result;
        void main() { result = vec4(mix(color.rgb, fog.rgb, clamp(haze, 0.0, 1.0)) * color.a, color.a); }
        """;

    private readonly Shader _shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
    private readonly uint _instances = Rlgl.LoadVertexBuffer(null, MostInstances * sizeof(Instance), true);
    private readonly IdleCache<Mesh, Buffers> _meshes;
    /// <summary>
    /// Triangles drawn since the last StartFilling, carried on from one mesh to the next so that
    /// many small draws also add up.
    /// </summary>
    private int _unfilled;

    public MeshShader() => _meshes = new IdleCache<Mesh, Buffers>(Load, Free, IdleFrames);

    public void BeginFrame(in View view, Atmosphere air)
    {
        _meshes.EndFrame();
        Rlgl.EnableShader(_shader.Id);
        // Transposed because the shader multiplies column vectors, while Matrix4x4 is built for
        // row vectors.
        Rlgl.SetUniformMatrix(Location("toClip"u8), Matrix4x4.Transpose(view.ToClip));
        Set("towardSun"u8, air.TowardSun.RotatedBy(view.Heading).AsVector4());
        Set("sun"u8, air.Sun.ToVector());
        Set("skyLight"u8, air.SkyLight.ToVector());
        Set("groundLight"u8, air.GroundLight.ToVector());
        Set("fog"u8, air.Fog.ToVector());
        Set("fogRange"u8, Vector4.Zero);
    }

    /// <summary>Fogs all that is drawn from now to the end of the frame.</summary>
    public void BeginFog(Atmosphere air)
    {
        Rlgl.EnableShader(_shader.Id);
        // Makes haze (depth - start) / (end - start): with fog from 20 to 60, a depth of 40 gives
        // 0.5. The two must differ.
        Set("fogRange"u8, new Vector4(1, -air.FogStart, 0, 0) / (air.FogEnd - air.FogStart));
    }

    public void Draw(Mesh mesh, ReadOnlySpan<Instance> instances)
    {
        // Fetched before the array is enabled below, since a first use loads the mesh and binds an
        // array itself.
        uint array = _meshes[mesh].Array;
        Rlgl.EnableShader(_shader.Id);
        Rlgl.EnableVertexArray(array);
        for (int first = 0; first < instances.Length; first += MostInstances)
        {
            // The shared buffer is refilled for each round: 2500 instances go as 1024, 1024 and
            // 452.
            int count = Math.Min(MostInstances, instances.Length - first);
            fixed (Instance* data = instances[first..])
                Rlgl.UpdateVertexBuffer(_instances, data, count * sizeof(Instance), 0);
            Rlgl.DrawVertexArrayElementsInstanced(0, mesh.Indices.Length, null, count);
            if ((_unfilled += count * mesh.Triangles) >= TrianglesPerFill)
            {
                Gpu.StartFilling();
                _unfilled = 0;
            }
        }

        // An array remembers the index buffer bound while it is enabled, so one left enabled could
        // pick up another's.
        Rlgl.DisableVertexArray();
    }

    /// <summary>
    /// The instance buffer is left alone, because the other meshes' arrays still read from it.
    /// </summary>
    private static void Free(Buffers buffers)
    {
        Rlgl.UnloadVertexArray(buffers.Array);
        Rlgl.UnloadVertexBuffer(buffers.Vertices);
        Rlgl.UnloadVertexBuffer(buffers.Indices);
    }

    private Buffers Load(Mesh mesh)
    {
        // The graphics layer takes counter-clockwise triangles for the outside.
        ushort[] indices = [.. mesh.Indices];
        // Turns 0, 1, 2 into 2, 1, 0, in a copy so that the mesh keeps its own order. The count
        // has to be a multiple of three.
        for (int i = 0; i < indices.Length; i += 3)
            Array.Reverse(indices, i, 3);

        uint array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        // Describe applies to the buffer bound at that moment: first the instances, at locations 4
        // to 7, then the vertices, which loading binds, at 0 to 3. The lengths must match the
        // fields of Instance and Vertex, and the locations those in the vertex shader.
        Rlgl.EnableVertexBuffer(_instances);
        Gpu.Describe(4, perInstance: true, 4, 4, 4, 4);
        fixed (Vertex* vertexData = mesh.Vertices)
        fixed (ushort* indexData = indices)
        {
            uint vertices = Rlgl.LoadVertexBuffer(vertexData, mesh.Vertices.Length * sizeof(Vertex), false);
            Gpu.Describe(0, perInstance: false, 3, 3, 4, 1);
            return new Buffers(array, vertices, Rlgl.LoadVertexBufferElement(indexData, indices.Length * sizeof(ushort), false));
        }
    }

    /// <summary>
    /// Pass only u8 literals: the compiler puts a zero after them, which the graphics layer needs
    /// to find the end of the name.
    /// </summary>
    private int Location(ReadOnlySpan<byte> name)
    {
        fixed (byte* text = name)
            return Rlgl.GetLocationUniform(_shader.Id, (sbyte*)text);
    }

    /// <summary>
    /// Writes to the shader in use, so this one must be enabled beforehand.
    /// </summary>
    private void Set(ReadOnlySpan<byte> name, Vector4 value) =>
        Rlgl.SetUniform(Location(name), &value, (int)ShaderUniformDataType.Vec4, 1);

    private readonly record struct Buffers(uint Array, uint Vertices, uint Indices);
}
