/*
 * Finds what lies under the pointer and carries one press from start to end. Set keeps the canvas
 * list sorted and Pick searches it from the top. Step compares the pointer with its state in the
 * last step to begin a press, drag the held control, hand the press to a scrolling list or click.
 * At most one control is held, and Grab alone changes which.
 */
namespace Muster.Engine;

/// <summary>Keeps the canvases in order and hands the pointer to their controls.</summary>
public sealed class UiSystem
{
    // Beyond this many pixels, a press inside a scrolling list is a drag of the list.
    private const float ScrollThreshold = 24;

    private readonly List<UiCanvas> _canvases = [];
    private UiControl? _held;
    private Vector2 _pressedAt;
    private bool _wasDown;

    /// <summary>The shown canvases, the lowest first.</summary>
    public IReadOnlyList<UiCanvas> Canvases => _canvases;

    public bool IsModal => _canvases.Exists(static canvas => canvas.IsModal);

    internal bool PressBeganOnInterface { get; private set; }

    /// <summary>The topmost entity that takes the pointer at a point of the screen.</summary>
    public Entity? Pick(Vector2 point)
    {
        for (int i = _canvases.Count - 1; i >= 0; i--)
        {
            var hit = Pick(_canvases[i].Entity, point);
            // A modal canvas ends the search even without a hit and answers with its own entity,
            // so the press still counts as on the interface.
            if (hit is not null || _canvases[i].IsModal)
                return hit ?? _canvases[i].Entity;
        }

        return null;
    }

    /// <summary>The control that a press at this point would work.</summary>
    public UiControl? ControlAt(Vector2 point) => Pick(point)?.Get<UiControl>() is { IsUsable: true } control ? control : null;

    internal void Set(UiCanvas canvas, bool live)
    {
        // A canvas goes above those of equal order: 5 put into 0, 5, 10 lands at index 2. With
        // none lower or equal, -1 + 1 gives 0.
        if (live)
            _canvases.Insert(_canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);
        else
            _canvases.Remove(canvas);
    }

    internal void Step(InputState input)
    {
        var point = input.Pointer;
        if (input.IsDown && !_wasDown)
        {
            (PressBeganOnInterface, _pressedAt) = (Pick(point) is not null, point);
            Grab(ControlAt(point));
        }

        _wasDown = input.IsDown;
        if (_held is not { } held)
            return;

        if (!input.IsDown || !held.IsUsable)
        {
            // Let go first, so that IsHeld is already false in the click handler. ControlAt finds
            // only usable controls, so one disabled while held gets no click.
            Grab(null);
            if (ControlAt(point) == held)
                held.Call(static control => ((UiControl)control).OnClick());
        }
        else if (Vector2.Distance(point, _pressedAt) > ScrollThreshold
            && held.Entity.Parent?.FindAbove<UiScroll>() is { } list && list.Range != default)
        {
            // Grab passes the place where the press began, so the list's next drag also covers the
            // distance moved before the handover.
            Grab(list);
        }
        else
        {
            held.Call(static (control, point) => ((UiControl)control).OnDrag(point), point);
        }
    }

    private static Entity? Pick(Entity entity, Vector2 point)
    {
        if (!entity.IsShown || entity.Get<UiScroll>()?.Box.Contains(point) == false)
            return null;
        for (int i = entity.Children.Length - 1; i >= 0; i--)
        {
            if (Pick(entity.Children[i], point) is { } hit)
                return hit;
        }

        // IsLive is enough here: a control that is not interactable still keeps presses from what
        // lies beneath.
        bool solid = entity.Get<UiControl>() is { IsLive: true }
            || entity.Get<UiImage>() is { IsLive: true, BlocksPointer: true };
        return solid && entity.Require<UiBox>().Contains(point) ? entity : null;
    }

    private void Grab(UiControl? control)
    {
        _held?.IsHeld = false;
        _held = control;
        control?.IsHeld = true;
        control?.Call(static (control, point) => ((UiControl)control).OnPress(point), _pressedAt);
    }
}
