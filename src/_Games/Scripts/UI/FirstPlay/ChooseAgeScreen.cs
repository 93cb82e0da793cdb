/*
 * Lets a new player pick an age, and holds the confirm button back until a short countdown ends.
 * `Initialize` sets the clock, `ActiveScreen` starts it and `OnStep` runs it down. Confirming
 * marks the first play as done, then shows the menu and an opening ad.
 */
using quonda.sdk;

namespace ZVK;

public sealed class ChooseAgeScreen : ScreenUI
{
    private const int AdLevel = 90;

    public required UiText Agetxt;
    public required UiText TimeCountDowntxt;
    public required UiButton ConfirmBtn;
    public required UiButton LeftBtn;
    public required UiButton RightBtn;
    public int totalTime = 3;
    public AdsNativeObject? nativeAdObj;
    public required int minValue;
    public required int maxValue;
    public int currValue = 18;
    public long tCurrShowNative;
    public float currentTime;
    public bool countdownStarted;

    private int? _shownSeconds;

    public override void Initialize(UIManager uiManager)
    {
        base.Initialize(uiManager);
        ConfirmBtn.Clicked += DoneAction;
        LeftBtn.Clicked += PreClick;
        RightBtn.Clicked += NextClick;
        SetAge(currValue);
        ConfirmBtn.Entity.Active = false;
        (countdownStarted, currentTime) = (false, totalTime);
    }

    public override void ActiveScreen()
    {
        base.ActiveScreen();
        AdsHelper.Instance.hideBanner(0);
        countdownStarted = true;
    }

    public void PreClick() => SetAge(currValue - 1);

    public void NextClick() => SetAge(currValue + 1);

    public void DoneAction()
    {
        DeactiveScreen();
        DataManager.Instance.CheckFirstPlay = 1;
        DisplayMenu();
    }

    public void DisplayMenu()
    {
        uiManager.ShowScreen(ScreenName.MENU);
        ScreenAds.ShowOpening("startgame", AdLevel);
    }

    protected override void OnStep()
    {
        if (!countdownStarted)
            return;
        currentTime -= Clock.Delta;
        // Whole seconds are cut, not rounded: from 3 the label goes to 2 at once and reaches 0
        // after just over two seconds. `totalTime` should not exceed 60, as the remainder would
        // end a longer count early.
        int seconds = Math.Max(0, (int)(currentTime % 60));
        if (seconds != _shownSeconds)
            (_shownSeconds, TimeCountDowntxt.Text) = (seconds, $"{seconds}");
        // Stopping the count here also ends the work done on each step.
        if (seconds == 0)
            (countdownStarted, ConfirmBtn.Entity.Active) = (false, true);
    }

    private void SetAge(int age)
    {
        // Stepping past either end stays there. `minValue` must not exceed `maxValue`, or
        // `Math.Clamp` throws.
        currValue = Math.Clamp(age, minValue, maxValue);
        Agetxt.Text = $"{currValue}";
    }
}
