namespace quonda.sdk;

/// <summary>Closes the shell's age popup, and with it the sequence.</summary>
public sealed class WrapperChoiseAge : Component
{
    private const int TooShortToRead = 5;

    private bool isCallAction;

    public UiButton? btClose { get; init; }

    /// <summary>Seconds after which it closes by itself.</summary>
    public int TimeAutoClose { get; init; } = -1;

    public void onClose()
    {
        if (isCallAction)
            return;

        isCallAction = true;
        ChooseAgeAd.Show();
        SDKManager.Instance.onCloseLangAge(0);
        Entity.Destroy();
    }

    protected override void OnCreate()
    {
        btClose?.Clicked += onClose;
        if (TimeAutoClose > TooShortToRead)
            After(TimeAutoClose, onClose);
    }
}
