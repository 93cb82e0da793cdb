namespace Muster.Content;

/// <summary>Lays the causeway along an entity's forward axis, in the current theme, from meshes that all levels share.</summary>
public static class Road
{
    public const float HalfWidth = Utilities.RUNNING_PATH_WIDTH / 2;

    /// <summary>From the middle to the outside of a kerb.</summary>
    public const float OuterHalfWidth = HalfWidth + Utilities.PATH_FENCE_WIDTH;

    /// <summary>The height of the land beneath.</summary>
    public const float Ground = -8;

    /// <summary>How far a marking floats above the deck so as not to flicker.</summary>
    public const float PaintHeight = 0.04f;

    private const float TileLength = 10;
    private const int BendStripes = 16;

    private static readonly Dictionary<(RoadPalette, object), Mesh> Meshes = [];

    /// <summary>A mesh in the current theme's colours, built the first time that its key is asked for.</summary>
    public static Mesh Themed(object key, Action<MeshBuilder, RoadPalette> build)
    {
        var palette = RoadPalette.Current;
        if (!Meshes.TryGetValue((palette, key), out var mesh))
            Meshes[(palette, key)] = mesh = Mesh.Build(b => build(b, palette));
        return mesh;
    }

    public static void Lay(Entity frame, float from, float to, RoadSection? narrowed = null, float height = 0)
    {
        if (to <= from)
            return;

        var section = narrowed ?? RoadSection.Whole;
        var tile = Themed(("Tile", section), (b, palette) =>
        {
            for (int stripe = 0; stripe < 2; stripe++)
                section.Extrude(b, palette, stripe, Along(stripe * TileLength / 2), Along((stripe + 1) * TileLength / 2));
        });

        int count = Math.Max(1, (int)MathF.Round((to - from) / TileLength));
        float length = (to - from) / count;
        for (int i = 0; i < count; i++)
        {
            Put(frame, tile, height, from + i * length).LocalScale = new Vector3(1, 1, length / TileLength);
            if (i % 2 == 0)
                Put(frame, Support(section, height), height, from + (i + 0.5f) * length);
        }

        if (section.IsHollow)
            return;

        var cap = Themed(("Cap", section), section.Cap);
        Put(frame, cap, height, from);
        Put(frame, cap, height, to);
    }

    /// <summary>Lays the path's quarter circle, which starts at the frame.</summary>
    public static void LayBend(Entity frame, TrackTurn turn) => frame.Add(new Model(Themed(("Bend", turn.Side), (b, palette) =>
    {
        for (int i = 0; i < BendStripes; i++)
            RoadSection.Whole.Extrude(b, palette, i, Frame((float)i / BendStripes), Frame((i + 1f) / BendStripes));
        foreach (float share in (float[])[0.25f, 0.75f])
            b.At(turn.Offset(share)).Turned(0, turn.Yaw(share), 0).Append(Support(RoadSection.Whole, 0));

        Matrix4x4 Frame(float share) => Matrices.Compose(turn.Offset(share), Angles.Yaw(turn.Yaw(share)), Vector3.One);
    })));

    /// <summary>Paints a warning across the last stretch before a drop.</summary>
    public static void MarkBrink(Entity frame, float left, float right, float end)
    {
        const float Depth = 1.2f;
        var stripes = Themed(("Brink", left, right), (b, _) =>
        {
            int count = Math.Max(1, (int)MathF.Round(right - left));
            float width = (right - left) / count;
            for (int i = 0; i < count; i++)
                b.Glowing(0.4f).At(left + (i + 0.5f) * width, 0, -Depth / 2).Floor(width, Depth, RoadPalette.Warning[i % 2]);
        });
        Put(frame, stripes, PaintHeight, end);
    }

    public static Entity Put(Entity frame, Mesh mesh, float y, float z) =>
        frame.AddChild("Road", new Vector3(0, y, z)).Add(new Model(mesh)).Entity;

    private static Matrix4x4 Along(float z) => Matrix4x4.CreateTranslation(0, 0, z);

    /// <summary>A pair of legs down to the ground; beside a kerb a leg rises into a post with a ball on top.</summary>
    private static Mesh Support(RoadSection section, float height) => Themed(("Support", section, height), (b, palette) =>
    {
        float foot = Ground - height;
        Leg(section.Left, -1, section.LeftVerge);
        Leg(section.Right, 1, section.RightVerge);

        void Leg(float edge, int outward, Verge verge)
        {
            bool post = verge == Verge.Kerb;
            float top = post ? 1.3f : -1;
            var leg = b.At(edge + outward * (post ? 1.45f : -1.2f), 0, 0);
            leg.At(0, (top + foot) / 2, 0).Box(1.7f, top - foot, 1.7f, palette.Pillar, post ? 0.25f : 0);
            leg.At(0, foot + 0.6f, 0).Cylinder(2.1f, 1.2f, palette.Side, 4, 1.6f);
            if (post)
                leg.At(0, top + 0.55f, 0).Glowing(MathF.Max(0.15f, palette.Glow)).Sphere(0.72f, palette.Finial, 8, 4);
        }
    });
}
