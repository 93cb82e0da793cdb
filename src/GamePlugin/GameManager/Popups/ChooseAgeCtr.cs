/*
 * Lets the player step an age up or down by one and shows it on the label. OnStart ties both arrow
 * buttons to Pick, which holds the age between minValue and maxValue.
 */
using System.Globalization;

namespace quonda.sdk;

/// <summary>The age picker of the shell's popup. The age is shown, and stored nowhere.</summary>
public sealed class ChooseAgeCtr : Component
{
    public required UiText Agetxt { get; init; }

    public required UiButton ConfirmBtn { get; init; }

    public required UiButton LeftBtn { get; init; }

    public required UiButton RightBtn { get; init; }

    public required int minValue { get; init; }

    public required int maxValue { get; init; }

    public int currValue { get; private set; } = 18;

    public void PreClick() => Pick(currValue - 1);

    public void NextClick() => Pick(currValue + 1);

    protected override void OnStart()
    {
        LeftBtn.Clicked += PreClick;
        RightBtn.Clicked += NextClick;
        // The label shows dashes until the first press, though currValue already starts at 18.
        // Where the range allows it, the first press therefore shows 17 or 19.
        Agetxt.Text = "---";
    }

    private void Pick(int age)
    {
        currValue = Math.Clamp(age, minValue, maxValue);
        Agetxt.Text = currValue.ToString(CultureInfo.InvariantCulture);
    }
}
