namespace ZVK;

/// <summary>Sits on a button that switches the game between normal and double speed.</summary>
public sealed class SpeedSpeedSpeed : Component
{
    public required UiText display;
    public int speed = 1;

    public void ChangeSpeed() => speed = Toggle(speed, display);

    internal static int Toggle(int speed, UiText display)
    {
        int other = speed == 1 ? 2 : 1;
        (Clock.Scale, display.Text) = (other, $"{other}");
        return other;
    }

    protected override void OnStart()
    {
        display.Text = $"{speed}";
        Entity.Require<UiButton>().Clicked += ChangeSpeed;
    }
}
