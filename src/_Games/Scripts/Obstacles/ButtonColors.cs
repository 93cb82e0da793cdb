/// <summary>The tint of a floor button before and after it is stepped on.</summary>
public static class ButtonColors
{
    public static readonly Rgba Ready = new(0.1058824f, 0.6117647f, 0.1762751f);
    public static readonly Rgba Pressed = new(0.6132076f, 0.1070221f, 0.1070221f);

    public static void Press(Visual button) =>
        button.Entity.TweenColor(button.Tint, Pressed, 0.2f, color => button.Tint = color).Eased(Ease.Linear);
}
