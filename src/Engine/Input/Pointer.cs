namespace Muster.Engine;

/// <summary>The primary pointer as the game sees it in this step.</summary>
public static class Pointer
{
    private static bool _physicallyDown;

    static Pointer() => Statics.OnReset(() =>
        (Position, IsDown, WasPressed, WasReleased, _physicallyDown) = (default, false, false, false, false));

    /// <summary>In <see cref="Screen"/> pixels, from the bottom left.</summary>
    public static Vector2 Position { get; private set; }

    public static bool IsDown { get; private set; }

    public static bool WasPressed { get; private set; }

    public static bool WasReleased { get; private set; }

    /// <summary>The present or just-ended press began on something of the interface that takes the pointer.</summary>
    public static bool BeganOnInterface => World.Current.Ui.PressBeganOnInterface;

    /// <summary>A press that begins or goes on under a modal canvas stays hidden from the game until it ends.</summary>
    internal static void Advance(InputState input, bool modal)
    {
        bool down = input.IsDown && !modal && (IsDown || !_physicallyDown);
        (WasPressed, WasReleased) = (down && !IsDown, !down && IsDown);
        (Position, IsDown, _physicallyDown) = (input.Pointer, down, input.IsDown);
    }
}
