/*
 * Hands BeamWeapon its arrays, paired by index; startPoint needs an entry for every beam.
 */
namespace ZVK;

/// <summary>Two beams, one hit.</summary>
public sealed class Laser2 : BeamWeapon
{
    public required Beam[] lineRenderer;
    public required Entity[] startPoint;

    protected override ReadOnlySpan<Beam> Beams => lineRenderer;

    protected override ReadOnlySpan<Entity> Muzzles => startPoint;
}
