/*
 * Draws a face in flat layers on a ball of radius 1, so callers scale the builder to fit their
 * head.
 */
namespace Muster.Content;

internal static class FoeFace
{
    /// <summary>Glaring eyes and a fanged mouth on a ball of radius 1.</summary>
    public static void Snarl(this MeshBuilder ball, Rgba eyes)
    {
        var face = ball.Glowing(0.85f);
        face.OnBall(1, 0, -20)
            .Face(Hues.Ink, new(0.42f, 0.12f, 0), new(-0.42f, 0.12f, 0), new(-0.24f, -0.22f, 0), new(0.24f, -0.22f, 0));
        face.BothSides(side =>
        {
            var eye = side.OnBall(1, 23, 14);
            eye.Face(eyes, new(0.24f, 0.2f, 0), new(-0.22f, -0.02f, 0), new(-0.1f, -0.2f, 0), new(0.19f, -0.17f, 0));
            // Pupil and brow sit 0.02 and 0.03 in front of the eye, or they would lie in its
            // plane.
            eye.At(-0.01f, -0.04f, 0.02f).Spot(0.19f, 0.25f, Hues.Ink, 4);
            eye.At(0, 0.12f, 0.03f).Turned(0, 0, 26).Spot(0.82f, 0.17f, Hues.Ink, 4);
            // At 1.02 the fangs lie just outside the mouth, which is at 1.
            side.OnBall(1.02f, 0, -20).Face(Rgba.White, new(0.32f, 0.12f, 0), new(0.08f, 0.12f, 0), new(0.2f, -0.1f, 0));
        });
    }
}
