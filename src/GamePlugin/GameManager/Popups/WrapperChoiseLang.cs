namespace quonda.sdk;

/// <summary>Closes the shell's language popup, and leads on to the age popup or to the end of the sequence.</summary>
public sealed class WrapperChoiseLang : Component
{
    private bool isCallAction;

    public UiButton? btClose { get; init; }

    public void onClose()
    {
        if (isCallAction)
            return;

        isCallAction = true;
        if (SDKManager.AsksForAge)
        {
            SDKManager.Instance.OpenAgePopup();
        }
        else
        {
            ChooseAgeAd.Show();
            SDKManager.Instance.onCloseLangAge(0);
        }

        Entity.Destroy();
    }

    protected override void OnCreate() => btClose?.Clicked += onClose;
}
