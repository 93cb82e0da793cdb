namespace Muster.Desktop;

internal static class Sky
{
    private const int Bands = 6;

    // The camera looks down at the track and sees only the lowest of the sky, so the whole gradient lies there.
    private const float DegreesToZenithColor = 14;

    /// <summary>Fills the view with fog and paints the gradient above the horizon.</summary>
    public static void Draw(QuadBatch quads, Camera camera, Atmosphere air)
    {
        Raylib.ClearBackground(new Color(air.Fog.R, air.Fog.G, air.Fog.B, 1));
        float pitch = MathF.Asin(Math.Clamp(camera.Entity.Forward.Y, -1, 1)) * Scalar.RadiansToDegrees;
        for (int band = 0; band <= Bands; band++)
        {
            var (bottom, top) = (Height(band), band == Bands ? 1 : Height(band + 1));
            if (top > bottom)
                quads.AddPlain(Matrix4x4.Identity, new Rect(-1, bottom, 2, top - bottom), Shade(band + 1), Shade(band));
        }

        quads.Flush();

        Rgba Shade(int band) => Rgba.Lerp(air.Fog, air.Zenith, Ease.InOutSine.At((float)band / Bands));

        float Height(int band)
        {
            float aboveAxis = Math.Clamp(DegreesToZenithColor * band / Bands - pitch, -89, 89);
            return Math.Clamp(MathF.Tan(aboveAxis * Scalar.DegreesToRadians) / camera.Spread.Y, -1, 1);
        }
    }
}
