namespace Muster.Engine;

/// <summary>The portrait picture that everything is laid out for, whatever size the window shows it at.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    /// <summary>The density of the phone that the picture stands for.</summary>
    public const float Dpi = 480;

    public static readonly Vector2 Size = new(Width, Height);

    static Screen() => Statics.OnReset(() => (SafeArea, Capture) = (new Rect(0, 0, Width, Height), null));

    /// <summary>The part that no notch or rounded corner hides.</summary>
    public static Rect SafeArea { get; set; } = new(0, 0, Width, Height);

    /// <summary>Reads back the last drawn frame. Absent without a window.</summary>
    public static Func<Sprite>? Capture { get; set; }
}
