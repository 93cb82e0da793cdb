/*
 * Turns the pointer's place, measured from the control's own origin, into a direction while held;
 * on release direction and knob return to zero.
 */
namespace ZVK;

public sealed class Joystick : UiControl
{
    public required UiBox knob;

    /// <summary>Where the knob is pushed, at most 1 long.</summary>
    public Vector2 Direction { get; private set; }

    protected override void OnStep()
    {
        // A box 200 wide with a knob of 80 gives a reach of 60: a pointer 30 to the right yields
        // 0.5, one at 90 is cut to 1.
        float reach = (Box.Size.X - knob.Size.X) / 2;
        var push = IsHeld ? Entity.ToLocal(new Vector3(Pointer.Position, 0)).XY() / reach : default;
        Direction = push.Length() > 1 ? push.Unit() : push;
        knob.Offset = Direction * reach;
    }
}
