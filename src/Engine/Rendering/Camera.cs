namespace Muster.Engine;

/// <summary>Looks along its entity's forward axis.</summary>
public sealed class Camera : Component
{
    public static Camera? Main => World.Current.Stage.Camera;

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>The part of the screen it fills, in shares of the screen's size.</summary>
    public Rect Viewport { get; set; } = Rect.Whole;

    /// <summary>Half the picture's width and height at distance one.</summary>
    public Vector2 Spread => new Vector2(Area.Width / Area.Height, 1) * MathF.Tan(FieldOfView * Scalar.DegreesToRadians / 2);

    private Rect Area => Rect.Between(Viewport.Min * Screen.Size, Viewport.Max * Screen.Size);

    public Ray RayThrough(Vector2 screenPoint)
    {
        var slope = (screenPoint - Area.Center) / (Area.Size / 2) * Spread;
        return new Ray(Entity.Position, new Vector3(slope, 1).Unit().RotatedBy(Entity.Rotation));
    }

    /// <summary>Screen pixels in x and y, and in z the distance in front of the camera.</summary>
    public Vector3 ToScreen(Vector3 worldPoint)
    {
        var seen = (worldPoint - Entity.Position).RotatedBy(Quaternion.Conjugate(Entity.Rotation));
        return new Vector3(Area.Center + seen.XY() / seen.Z / Spread * Area.Size / 2, seen.Z);
    }

    private protected override void Register(bool live)
    {
        if (live || Main == this)
            World.Current.Stage.Camera = live ? this : null;
    }
}
