/// <summary>Fits the viewport of the camera on its entity into the display's safe area.</summary>
public sealed class CameraPropertyOverrider : Component
{
    public bool isSafeAreaCamera { get; set; } = true;

    /// <summary>Starts from the whole screen rather than from the camera's own viewport.</summary>
    public bool useFullSize { get; set; } = true;

    public Rect RectSize => myCamera.Viewport;

    public Rect SafeSize
    {
        get
        {
            var (corner, share) = (Screen.SafeArea.Min / Screen.Size, Screen.SafeArea.Size / Screen.Size);
            return Rect.Between(corner + BaseRect.Min * share, corner + BaseRect.Max * share);
        }
    }

    private Camera myCamera => field ??= Entity.Require<Camera>();

    private Rect BaseRect => useFullSize ? Rect.Whole : RectSize;

    public void UpdateCameraProperty(Rect offset) => myCamera.Viewport = isSafeAreaCamera ? SafeSize : BaseRect;
}
