/// <summary>Fires its traps, once.</summary>
public sealed class TriggerButton : Component
{
    /// <summary>
    /// -1 stands for the button's parent itself, any other value for the index of one of the
    /// parent's children.
    /// </summary>
    public int trapAnimatorIndex = -1;
    public Animator? buttonAnimator;
    public Animator? trapAnimator;
    public Obstacle_Trigger_Interface[] trapElements = [];
    public bool usingScript;
    public bool buttonEnabled = true;

    public void OnButtonTriggered()
    {
        if (!buttonEnabled)
            return;

        AudioManager.Instance.PlayOneShot("ButtonTrigger");
        if (usingScript)
        {
            foreach (var element in trapElements)
                element.ChangeTrapStatus();
        }

        // Makes every later call return early, before the sound and the traps.
        buttonEnabled = false;
    }

    protected override void OnStart()
    {
        buttonAnimator = Entity.Get<Animator>();
        var trap = Entity.Parent!;
        // The button has to be a child of its trap. An index of 2, for instance, takes the
        // Animator of the parent's third child.
        if (!usingScript)
            trapAnimator = (trapAnimatorIndex == -1 ? trap : trap.Children[trapAnimatorIndex]).Get<Animator>();
    }
}
