/*
 * Sorts each pointer release into a swipe or a tap by its distance from the press, and holds the
 * result in a flag until it is taken.
 */
namespace ZVK;

/// <summary>Tells swipes from taps.</summary>
public sealed class InputHandle : Component
{
    private const float SwipePixels = 50;

    public Vector2 direction;
    public Vector2 startPosition;
    public bool isActive;
    public bool isSwiping;
    public bool isComboing;

    public void Active(bool active = true) => (isActive, isSwiping, isComboing) = (active, false, false);

    public bool GetSwipeInput() => Take(ref isSwiping);

    public bool GetComboInput() => Take(ref isComboing);

    protected override void OnStep()
    {
        if (Pointer.WasPressed)
            (startPosition, isSwiping) = (Pointer.Position, false);
        if (!Pointer.WasReleased)
            return;

        var stroke = Pointer.Position - startPosition;
        // The limit itself is still a tap: a stroke of (30, 40) is exactly 50 long.
        if (stroke.Length() > SwipePixels)
            isSwiping = true;
        else
            isComboing = true;
        direction = stroke.Unit();
    }

    /// <summary>
    /// Reading clears the flag, so a gesture is reported just once.
    /// </summary>
    private static bool Take(ref bool flag)
    {
        bool was = flag;
        flag = false;
        return was;
    }
}
