namespace Muster.Engine;

/// <summary>
/// Sky, fog and light. The sky is the fog's colour at and below the horizon, so that distant things melt into it.
/// </summary>
public sealed record Atmosphere
{
    public Rgba Zenith { get; init; } = Rgba.Hex(0x3D9BFF);

    public Rgba Fog { get; init; } = Rgba.Hex(0xCDEEFF);

    public float FogStart { get; init; } = 70;

    /// <summary>Nothing further away is drawn.</summary>
    public float FogEnd { get; init; } = 210;

    /// <summary>
    /// What stands on the horizon. It travels with the camera, untouched by fog, and is painted behind all else in the order of
    /// its triangles. It must lie nearer than <see cref="FogEnd"/>.
    /// </summary>
    public Mesh? Skyline { get; init; }

    /// <summary>It turns with the camera, so that faces are lit whichever way a track leads.</summary>
    public Vector3 TowardSun { get; init; } = Vector3.Normalize(new Vector3(0.45f, 0.8f, -0.45f));

    public Rgba Sun { get; init; } = new(0.47f, 0.43f, 0.34f);

    /// <summary>The light on faces that look up, besides the sun's.</summary>
    public Rgba SkyLight { get; init; } = new(0.64f, 0.68f, 0.76f);

    /// <summary>The light on faces that look down.</summary>
    public Rgba GroundLight { get; init; } = new(0.7f, 0.7f, 0.8f);
}
