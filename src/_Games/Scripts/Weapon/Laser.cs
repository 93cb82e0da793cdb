/*
 * Lends BeamWeapon its one beam and one muzzle as spans over the fields, with no array.
 */
namespace ZVK;

public sealed class Laser : BeamWeapon
{
    public required Beam lineRenderer;
    public required Entity startPoint;

    protected override ReadOnlySpan<Beam> Beams => new(in lineRenderer);

    protected override ReadOnlySpan<Entity> Muzzles => new(in startPoint);
}
