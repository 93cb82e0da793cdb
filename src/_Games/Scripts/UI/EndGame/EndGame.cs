using quonda.sdk;

namespace ZVK;

/// <summary>The end of a level: its result, its reward, and the way to the next one.</summary>
public sealed class EndGame : ScreenUI
{
    /// <summary>How long the counters wait for the flying coins.</summary>
    public const float PayoutDelay = 1.6f;

    internal const float LeaveSeconds = 2.6f;
    internal const float SlowFillSeconds = 3;

    private const int RoadDeathReward = 100;

    public required ChestRewardPanel chestRewardPanel;
    public required SubcribePopup SubcribePopup;
    public required UiText levelText;
    public required UiText coinText;
    public required Entity endCoinAnchor;
    public required Entity iconCoin;
    public UiGroup canvasGroup = null!;
    public required LoseDisplay LoseDisplay;
    public required WinDisplay WinDisplay;
    public bool isWatchAd;
    public bool isWin;
    public int curLevel;

    private int rewardCoin;
    private Tween tween1;
    private Tween tween;
    private bool _isPaid;
    private Job? _rating;

    public int RewardCoin => rewardCoin;

    private ResultDisplay Panel => isWin ? WinDisplay : LoseDisplay;

    public override void Initialize(UIManager uiManager)
    {
        base.Initialize(uiManager);
        screenName = ScreenName.ENDGAME;
        WinDisplay.Initialize(this);
        LoseDisplay.Initialize(this);
        chestRewardPanel.Initialize(this);
        SubcribePopup.Initialize(this);
        canvasGroup = Entity.Require<UiGroup>();
        coinText.ShowMoney(PlayerProgress.Gold);
        DataManager.OnAddCoin += SetCoinText;
        curLevel = PlayerProgress.Level;
    }

    public override void ActiveScreen()
    {
        base.ActiveScreen();
        uiManager.coinDisplay.SetActive(false);
        levelText.Text = PlayerProgress.LevelTitle;
        chestRewardPanel.Entity.Active = false;
        canvasGroup.Alpha = 0;
        canvasGroup.FadeTo(1, 1);
        (isWatchAd, _isPaid) = (false, false);
    }

    /// <param name="_isWin">Whether the level was won.</param>
    /// <param name="healthLeft">The share of the enemy's health that still stands.</param>
    /// <param name="deathOnRoad">The crowd never reached the battle.</param>
    public void DisplayResult(bool _isWin, float healthLeft, bool deathOnRoad)
    {
        isWin = _isWin;
        (WinDisplay.Entity.Active, LoseDisplay.Entity.Active) = (isWin, !isWin);
        Panel.Show();

        long level = PlayerProgress.Level;
        long earned = isWin ? 200 * level + 100 : (long)((1 - healthLeft) * (100 * level + 100));
        rewardCoin = deathOnRoad ? RoadDeathReward : PlayerProgress.Coins(earned);
        tween.Stop();
        Panel.coinTxt.Text = $"X{rewardCoin}";

        // The reward is the player's from now on, and is saved with the level it was won at, so that quitting here
        // loses neither of them.
        Host.Prefs.Change(() =>
        {
            DataManager.Instance.UnpaidReward = rewardCoin;
            if (isWin)
            {
                DataManager.Instance.checkKeyAte = 0;
                PlayerProgress.Advance();
            }
        });
        Host.Prefs.Save();
        if (isWin && SDKManager.Instance.isShowRate(PlayerProgress.Level) && DataManager.Instance.ClickShowRate == 0)
            _rating = After(1, AskForRating);
    }

    public void Continue()
    {
        if (!CloseOffer())
            return;
        bool pays = rewardCoin > 0;
        PayReward(evenNothing: false);
        if (CheckOpenChest())
            return;
        if (pays)
            FXConnection.Instance.PlayFx3End(iconCoin.Position, endCoinAnchor.Position);
        Run(Leave(pays ? LeaveSeconds : 0));
    }

    public void Skip()
    {
        if (!CloseOffer())
            return;
        PayReward(evenNothing: true);
        if (CheckOpenChest())
            return;
        FXConnection.Instance.PlayFx3End(iconCoin.Position, endCoinAnchor.Position);
        ShowLoading(SlowFillSeconds);
        After(LeaveSeconds, BuildNextLevel);
    }

    public void GetCoin()
    {
        isWatchAd = true;
        UpdateCoinText(Panel.coinTxt, rewardCoin, Panel.bonus.currentCoin, 0);
        UiSounds.CollectCoin();
        rewardCoin = Panel.bonus.currentCoin;
        DataManager.Instance.UnpaidReward = rewardCoin;
        Host.Prefs.Save();
    }

    /// <summary>The subscribe popup's way to the next level takes the place of the reward on offer.</summary>
    /// <param name="instead">What the popup gives, saved together with the reward's end.</param>
    internal void ForgoReward(Action? instead)
    {
        _rating?.Stop();
        DataManager.Instance.EndUnpaidReward(instead);
    }

    public bool CheckOpenChest()
    {
        if (DataManager.Instance.KeyGift < GiftUI.MostKeys)
            return false;
        chestRewardPanel.Active();
        ActiveWinLose(false);
        DataManager.Instance.KeyGift = 0;
        uiManager.coinDisplay.SetActive(true);
        AdsHelper.Instance.hideBannerRect();
        return true;
    }

    public void ActiveBoxNative(bool active)
    {
        WinDisplay.ActiveWinNativeBoxCol(active);
        LoseDisplay.ActiveLoseNativeBoxCol(active);
    }

    public void ActiveWinLose(bool active) => WinDisplay.Entity.Active = LoseDisplay.Entity.Active = active;

    public void SetCoinText(int startValue, int endValue, float delayTime) =>
        coinText.CountMoney(ref tween1, startValue, endValue, delayTime);

    public void UpdateCoinText(UiText coinText, int startValue, int endValue, float delayTime) =>
        coinText.CountMoney(ref tween, startValue, endValue, delayTime);

    public void chesttes() => chestRewardPanel.Active();

    /// <summary>This screen asks for no collapsible banner.</summary>
    public void ShowCollaspEndGame() { }

    internal void ShowLoading(float seconds)
    {
        if (uiManager.GetScreen<LoadingScreen>(ScreenName.LOADING) is not { } loading)
            return;
        ActiveWinLose(false);
        loading.ShowSlider(seconds);
    }

    protected override void OnStep()
    {
        // The popup leads to the next level too, so it must not open once that way has been taken.
        if (Keyboard.IsHeld('U') && !_isPaid)
            SubcribePopup.Show();
    }

    protected override void OnDestroy() => DataManager.OnAddCoin -= SetCoinText;

    /// <returns>False when the reward has been paid already.</returns>
    private bool CloseOffer()
    {
        if (_isPaid)
            return false;
        _isPaid = true;

        // A rate popup asked for by this result would open over whatever comes next.
        _rating?.Stop();
        Panel.bonus.Active(false);
        AdsHelper.Instance.hideBannerRect();
        return true;
    }

    private void PayReward(bool evenNothing) => DataManager.Instance.EndUnpaidReward(
        evenNothing || rewardCoin > 0 ? () => DataManager.Instance.AddCoin(rewardCoin, PayoutDelay, "reward") : null);

    private void AskForRating()
    {
        // Leaving by this screen's own ways stops the asking; this is for a screen left by any other.
        if (!Entity.Active)
            return;
        ActiveBoxNative(false);
        SDKManager.Instance.showRate();
    }

    private IEnumerable<Wait> Leave(float seconds)
    {
        yield return Wait.Seconds(seconds);
        ShowLoading(seconds);
        yield return Wait.Seconds(seconds);
        BuildNextLevel();
    }

    private void BuildNextLevel()
    {
        uiManager.coinDisplay.SetActive(true);
        GameManager.Instance.CreateLevel();
    }
}
