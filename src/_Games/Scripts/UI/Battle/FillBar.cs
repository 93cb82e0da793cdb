/*
 * Shows a side's health as a filled image, opening full at once or filling from empty in a second.
 */
namespace ZVK;

/// <summary>The health bar of one side.</summary>
public sealed class FillBar : Component
{
    public required UiImage fillbar;
    public float shrinkTime;
    public float shrinkTimer;

    public void InitializeBar(bool doAnimation)
    {
        Entity.Active = true;
        // Has to precede the new tween, because this call stops the entity's tweens.
        UpdateFillBar(doAnimation ? 0 : 1);
        if (doAnimation)
            Entity.TweenNumber(0, 1, 1, share => fillbar.Fill = share);
    }

    public void UpdateFillBar(float share)
    {
        Entity.StopTweens();
        fillbar.Fill = share;
    }

    public void Deactive() => Entity.Active = false;
}
