/*
 * Holds a colour as four floats and does its arithmetic by way of Vector4, so blending and
 * multiplying treat alpha like the other channels, and nothing here clamps a result to 0 to 1.
 */
namespace Muster.Engine;

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    public static readonly Rgba White = new(1, 1, 1);
    public static readonly Rgba Black = new(0, 0, 0);
    public static readonly Rgba Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Rgba Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Rgba From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Rgba Lerp(Rgba from, Rgba to, float share) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), share));

    public static Rgba operator *(Rgba left, Rgba right) => From(left.ToVector() * right.ToVector());

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>
    /// Black takes this colour's own alpha first, so only the brightness changes: 0.8 darkened by
    /// 0.25 gives 0.6.
    /// </summary>
    public Rgba Darker(float share) => Lerp(this, Black with { A = A }, share);

    public Rgba Lighter(float share) => Lerp(this, White with { A = A }, share);
}
