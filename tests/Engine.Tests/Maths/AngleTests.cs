/*
 * Checks the conversion between Euler angles and rotations.
 */
namespace Muster.Engine.Tests;

public sealed class AngleTests
{
    [Theory]
    [InlineData(20, 0, 0)]
    [InlineData(330, 200, 45)]
    [InlineData(0, 0, 182.5f)]
    [InlineData(90, 30, 0)]
    public void EulerAnglesReadBackAsWritten(float x, float y, float z) =>
        Near.Equal(new Vector3(x, y, z), Angles.Euler(x, y, z).ToEuler(), 0.05f);

    /// <summary>
    /// Roll takes X to Y, pitch takes Y to Z and yaw takes Z back to X; another order would end
    /// elsewhere.
    /// </summary>
    [Fact]
    public void RollAppliesFirstThenPitchThenYaw() =>
        Near.Equal(Vector3.UnitX, Vector3.UnitX.RotatedBy(Angles.Euler(90, 90, 90)));
}
