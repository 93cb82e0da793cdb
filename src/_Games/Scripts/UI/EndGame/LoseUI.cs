/*
 * Pays its reward as soon as the screen opens and then counts the sum up on the label, so
 * `Continue` has nothing left to pay and only builds the level.
 */
namespace ZVK;

/// <summary>
/// The older lose screen, with a fixed reward. <see cref="EndGame"/> has the same name and comes later in the list.
/// </summary>
public sealed class LoseUI : ScreenUI
{
    private const float CountSeconds = 2;

    public UiGroup canvasGroup = null!;
    public required UiButton continueButton;
    public required UiText totalCoinsText;
    public int havestCoin;
    public int totalCoins;

    public override void Initialize(UIManager uiManager)
    {
        base.Initialize(uiManager);
        screenName = ScreenName.ENDGAME;
        canvasGroup = Entity.Require<UiGroup>();
        continueButton.Clicked += Continue;
    }

    public override void ActiveScreen()
    {
        base.ActiveScreen();
        canvasGroup.Alpha = 0;
        canvasGroup.FadeTo(1, 1);
        // With coin level 4 and level 10, 120 + 500 = 620 goes into `Coins`. The long factors keep
        // the products from overflowing an int.
        totalCoins = PlayerProgress.Coins(30L * DataManager.Instance.UserData.levelCoin + 50L * PlayerProgress.Level);
        DataManager.Instance.AddCoin(totalCoins, 1, "lose");
        Entity.TweenNumber(0, 1, CountSeconds, share =>
        {
            // A float product would round large totals; in double, a share of 1 gives the exact
            // sum.
            havestCoin = (int)(totalCoins * (double)share);
            totalCoinsText.Text = $"+{havestCoin}";
        }).Eased(Ease.Linear);
    }

    public void Continue() => GameManager.Instance.CreateLevel();
}
