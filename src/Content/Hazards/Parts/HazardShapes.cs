namespace Muster.Content;

/// <summary>What hazards are made of: red bodies, yellow spikes, dark iron and warning stripes.</summary>
internal static class HazardShapes
{
    public static readonly Rgba Red = Rgba.Hex(0xF5362C);
    public static readonly Rgba Yellow = RoadPalette.Warning[0];
    public static readonly Rgba Dark = RoadPalette.Warning[1];
    public static readonly Rgba Blade = Rgba.Hex(0xB9CFF2);

    /// <summary>A little light of its own keeps a colour loud on the shaded side.</summary>
    public static MeshBuilder Loud(this MeshBuilder b) => b.Glowing(0.35f);

    /// <summary>Points up from the origin.</summary>
    public static MeshBuilder Spike(this MeshBuilder b, float length)
    {
        b.Loud().Thorn(length * 0.42f, length, Yellow);
        return b;
    }

    /// <summary>Builds the same thing, facing z, on the front and on the back.</summary>
    public static MeshBuilder BothFaces(this MeshBuilder b, float depth, Action<MeshBuilder> build) =>
        b.AllRound(2, face => build(face.At(0, 0, depth / 2)));

    /// <summary>Slanted warning stripes that face z.</summary>
    public static MeshBuilder Stripes(this MeshBuilder b, float width, float height)
    {
        int count = Math.Max(2, (int)MathF.Round(width / MathF.Max(height, 0.8f)));
        for (int i = -1; i < count; i++)
            b.Loud().Face(RoadPalette.Warning[i & 1], Corner(i, -1), Corner(i + 1, -1), Corner(i + 2, 1), Corner(i + 1, 1));
        return b;

        Vector3 Corner(int at, int up) => new(width * (Math.Clamp(at, 0, count) / (float)count - 0.5f), up * height / 2, 0);
    }

    /// <summary>A box with striped sides.</summary>
    public static MeshBuilder Band(this MeshBuilder b, float width, float height, float depth)
    {
        b.Turned(0, 90, 0).BothFaces(width, face => face.Stripes(depth, height));
        b.At(0, height / 2, 0).Loud().Floor(width, depth, Yellow);
        b.At(0, -height / 2, 0).Turned(180, 0, 0).Floor(width, depth, Dark);
        return b.BothFaces(depth, face => face.Stripes(width, height));
    }

    /// <summary>An angry face on a flat surface that faces z.</summary>
    public static void Glare(this MeshBuilder b, float size) => b.At(0, 0, -0.25f).Scaled(size, size, 0.42f).Snarl(Rgba.White);

    /// <summary>An angry ball; its spikes add a third to its radius.</summary>
    public static MeshBuilder Urchin(this MeshBuilder b, float radius, Rgba color)
    {
        var ball = b.Scaled(radius);
        ball.Loud().Sphere(1, color, 12, 7).BothFaces(0, face => face.Snarl(Rgba.White));
        for (int i = 0; i < 8; i++)
            ball.Turned(0, 0, 45 * i).At(0, 0.93f, 0).Spike(0.48f);
        foreach (float tilt in (float[])[-42, 42])
            ball.BothSides(side => side.Turned(tilt, 0, 0).Turned(0, 0, 24).At(0, 0.93f, 0).Spike(0.4f));
        return b;
    }

    /// <summary>A spiked drum along y; the spikes add 0.6 to its radius.</summary>
    public static MeshBuilder Drum(this MeshBuilder b, float radius, float length)
    {
        b.Loud().Hoop(radius, length, Red);
        foreach (int end in (int[])[-1, 1])
            b.At(0, end * (length / 2 - 0.15f), 0).Cylinder(radius + 0.12f, 0.4f, Dark, 10);

        int rows = (int)(length / 1.1f);
        for (int row = 0; row < rows; row++)
        {
            b.At(0, (row - (rows - 1) / 2f) * (length - 0.6f) / rows, 0).Turned(0, 36 * row, 0)
                .AllRound(5, side => side.Turned(90, 0, 0).At(0, radius - 0.1f, 0).Spike(0.75f));
        }

        return b;
    }

    /// <summary>A striped beam along x from the origin, with spikes above and below.</summary>
    public static MeshBuilder Boom(this MeshBuilder b, float length)
    {
        b.At(length / 2, 0, 0).Band(length, 0.9f, 0.9f);
        b.At(length - 0.3f, 0, 0).Loud().Box(0.8f, 1.2f, 1.2f, Red, 0.2f);
        for (float x = length - 1.3f; x > 1.2f; x -= 1.15f)
        {
            foreach (int roll in (int[])[0, 180])
                b.At(x, 0, 0).Turned(0, 0, roll).At(0, 0.45f, 0).Loud().Thorn(0.42f, 0.85f, Red);
        }

        return b;
    }

    /// <summary>An axle along z with a bolt on each end.</summary>
    public static MeshBuilder Hub(this MeshBuilder b, float radius, float length)
    {
        b.Turned(90, 0, 0).Loud().Cylinder(radius, length, Red, 10).Cylinder(radius * 0.45f, length + 0.4f, Yellow, 6);
        return b;
    }

    /// <summary>A machine's case, bolted to the outside of the left kerb.</summary>
    public static MeshBuilder Housing(this MeshBuilder b, float height, float depth)
    {
        const float Width = 2.8f;
        const float Below = 2;
        var kerb = b.At(-Road.HalfWidth - 0.2f - Width / 2, 0, 0);
        kerb.At(0, (height - Below) / 2, 0).Box(Width, height + Below, depth, Hues.Iron, 0.3f);
        kerb.At(0, height - 0.8f, 0).Band(Width + 0.1f, 0.8f, depth + 0.1f);
        kerb.At(0, height - 2.1f, 0).BothFaces(depth, face => face.Turned(0, 0, 45).Loud().Box(1, 1, 0.3f, Red));
        return b;
    }
}
