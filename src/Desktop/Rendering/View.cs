/*
 * Holds the matrices and measures derived from a camera, used to cull, to sort by depth and to
 * place things on screen. Depth is measured along the camera's forward axis, not as distance from
 * the eye.
 */
namespace Muster.Desktop;

/// <summary>A camera's view for one frame. This is where the engine's left-handed space becomes the graphics layer's.</summary>
internal readonly struct View
{
    private const float Near = 1;

    private readonly Matrix4x4 _toCamera;
    private readonly Vector2 _spread;
    private readonly Vector2 _slant;
    private readonly float _far;
    private readonly float _pixelHeight;

    public View(Camera camera, float far, float pixelHeight)
    {
        (Eye, _spread, _far, _pixelHeight) = (camera.Entity.Position, camera.Spread, far, pixelHeight);
        Heading = Angles.Facing(Vector3.Cross(Vector3.UnitX.RotatedBy(camera.Entity.Rotation), Vector3.UnitY));
        // Lets a sphere reach over the slanted side planes. With spread 0.75 this is 1.25, so at
        // depth 10 a radius of 4 is seen while its centre is within 7.5 + 5 = 12.5 of the axis.
        _slant = Vector2.SquareRoot(Vector2.One + _spread * _spread);
        _toCamera = Matrix4x4.CreateTranslation(-Eye)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Entity.Rotation));
        // W becomes the depth, and after division by it Near maps to -1 and far to 1.
        ToClip = _toCamera * new Matrix4x4(
            1 / _spread.X, 0, 0, 0,
            0, 1 / _spread.Y, 0, 0,
            0, 0, (far + Near) / (far - Near), 1,
            0, 0, -2 * far * Near / (far - Near), 0);
    }

    public Vector3 Eye { get; }

    /// <summary>The camera's rotation without its tilt.</summary>
    public Quaternion Heading { get; }

    public Matrix4x4 ToClip { get; }

    public float Depth(Vector3 point) => Vector3.Transform(point, _toCamera).Z;

    /// <summary>
    /// A height of 1080 pixels with spread 0.5 gives 108 at depth 10. Holding depth at Near avoids
    /// division by zero.
    /// </summary>
    public float PixelsPerUnit(Vector3 point) => _pixelHeight / (2 * _spread.Y * MathF.Max(Near, Depth(point)));

    public bool Sees(Vector3 center, float radius)
    {
        var seen = Vector3.Transform(center, _toCamera);
        return seen.Z + radius > Near && seen.Z - radius < _far
            && Vector2.LessThanAll(Vector2.Abs(seen.XY()), _spread * seen.Z + _slant * radius);
    }
}
