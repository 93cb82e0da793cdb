using quonda.sdk;

/// <summary>Asks for a store review. The kit cannot see the game, so the game listens to the events for its own part.</summary>
public sealed class PopupRateCtl : Component
{
    static PopupRateCtl() => Statics.OnReset(() => (Rated, Closed) = (null, null));

    public static event Action? Rated;

    /// <summary>A button closed the popup, with a rating or without.</summary>
    public static event Action? Closed;

    public required UiButton Rate { get; init; }

    public required UiButton Close { get; init; }

    public required UiButton NotReally { get; init; }

    /// <summary>The second panel, which answers "not really". Any button on it closes the popup.</summary>
    public required Entity NotReallyHolder { get; init; }

    protected override void OnCreate()
    {
        Rate.Clicked += OnRate;
        Close.Clicked += Dismiss;
        NotReally.Clicked += () => NotReallyHolder.Active = true;
        foreach (var button in NotReallyHolder.FindAll<UiButton>())
            button.Clicked += Dismiss;
    }

    protected override void OnShow() => NotReallyHolder.Active = false;

    private void OnRate()
    {
        Rated?.Invoke();
        FIRhelper.logEvent("game_rate_5");
        GameHelper.Instance.rate();
        Host.Prefs.SetInt(SDKManager.RatedKey, 1);
        Dismiss();
    }

    private void Dismiss()
    {
        Entity.Active = false;
        Closed?.Invoke();
    }
}
