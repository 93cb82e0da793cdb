namespace Muster.Content;

/// <summary>How a deck is covered. Stones and joints lie side by side, so that no pixel of the road is painted twice.</summary>
/// <param name="StoneWidth">Across the road.</param>
/// <param name="CourseLength">Along it.</param>
/// <param name="Staggered">Every other course is shifted by half a stone; else the stones make a chequerboard.</param>
/// <param name="Joint">The colour between the stones.</param>
public sealed record Paving(float StoneWidth, float CourseLength, bool Staggered, Rgba Joint)
{
    private const float JointWidth = 0.13f;

    /// <summary>Covers one stripe of road from one x to another, between two frames of the builder's space.</summary>
    public void Lay(MeshBuilder b, RoadPalette palette, int stripe, float left, float right, Matrix4x4 near, Matrix4x4 far)
    {
        float length = Vector3.Distance(near.Translation, far.Translation);
        int courses = Math.Max(1, (int)MathF.Round(length / CourseLength));
        var joints = b.Glowing(palette.Glow);
        for (int i = 0; i < courses; i++)
        {
            int course = stripe * courses + i;
            var (start, end) = ((float)i / courses, (i + 1f) / courses);
            float face = start + JointWidth / length;
            Quad(joints, Joint, Joint, left, right, start, face);

            float x = -Road.HalfWidth - (Staggered ? course % 2 * StoneWidth / 2 : 0);
            for (int stone = 0; x < right; stone++, x += StoneWidth)
            {
                float mix = Staggered ? (stone * stone * 3 + stone + course * 2) % 5 / 4f : (stone + course) % 2;
                var color = Rgba.Lerp(palette.Deck[0], palette.Deck[1], mix);
                Quad(joints, Joint, Joint, x, x + JointWidth, face, end);
                Quad(b, Rgba.Lerp(color, Joint, 0.16f), color, x + JointWidth, x + StoneWidth, face, end);
            }
        }

        void Quad(MeshBuilder into, Rgba front, Rgba back, float fromX, float toX, float start, float end)
        {
            (fromX, toX) = (MathF.Max(fromX, left), MathF.Min(toX, right));
            if (toX <= fromX)
                return;

            int first = Corner(fromX, start, front);
            into.AddTriangle(first, Corner(fromX, end, back), Corner(toX, end, back));
            into.AddTriangle(first, first + 2, Corner(toX, start, front));

            int Corner(float x, float share, Rgba color) =>
                into.AddVertex(Vector3.Transform(new Vector3(x, 0, 0), Matrix4x4.Lerp(near, far, share)), Vector3.UnitY, color);
        }
    }
}
