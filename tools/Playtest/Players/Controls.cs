namespace Muster.Playtest;

/// <summary>The controls as a player sees them.</summary>
public static class Controls
{
    /// <summary>Those that a press on their centre would work right now.</summary>
    public static List<UiControl> InReach() =>
        [.. World.Current.Ui.Canvases.SelectMany(canvas => canvas.Entity.FindAll<UiControl>(shownOnly: true)).Where(IsInReach)];

    public static bool IsInReach(this UiControl control)
    {
        var center = control.Box.ScreenRect.Center;
        return Rect.Between(default, Screen.Size).Contains(center) && World.Current.Ui.ControlAt(center) == control;
    }

    /// <summary>Taps the control if it is in reach.</summary>
    public static bool TryTap(this Session session, UiControl? control)
    {
        if (control is null || !control.IsInReach())
            return false;
        session.Tap(control.Box.ScreenRect.Center);
        return true;
    }

    /// <summary>Taps the control in reach that has the earliest of the names.</summary>
    public static bool TryTap(this Session session, params IEnumerable<string> names)
    {
        var controls = InReach();
        return session.TryTap(names.Select(name => controls.Find(control => control.Entity.Name == name))
            .FirstOrDefault(found => found is not null));
    }
}
