/*
 * Runs the main menu: play, settings, lucky spin, purchases and the three upgrades. The upgrades
 * share one path: a `Stat` bundles what differs between them, `Upgrade` takes gold or offers a
 * video, and `UpdateDisplay` redraws prices and free offers. `currentStatUpgrade` and
 * `canWatchVideoToUpgrade` carry the free offer between these two. Gold changed elsewhere arrives
 * through `DataManager.OnAddCoin` and redraws the buttons as well.
 */
using quonda.sdk;

namespace ZVK;

public sealed class MainMenu : ScreenUI
{
    private const int PricePerLevel = 200;
    /// <summary>
    /// Matches no `Stat.Number`, so no upgrade is on offer for a video.
    /// </summary>
    private const int NoStat = 0;

    public required UiControl startButton;
    public required UpgradeButton upgradePowerButton;
    public required UpgradeButton upgradeCoinButton;
    public required UpgradeButton upgradeHealthButton;
    public required UiButton settingButton;
    public required UiButton removeAdsBtn;
    public required UiButton restoreBtn;
    public required UiButton openLuckySpinBtn;
    public UiButton? addCoinBtn;
    public required SettingCtrl settingPanel;
    public required UiText levelText;
    public required OfflineEarning offlineEarning;
    public required LuckySpin luckySpin;
    public UiBox? adPos;
    public bool canWatchVideoToUpgrade;
    /// <summary>
    /// The `Stat.Number` of the upgrade last bought with gold, the only one that can be offered for
    /// a video.
    /// </summary>
    public int currentStatUpgrade;
    public long tCurrShowNative;

    private static DataManager Data => DataManager.Instance;

    /// <summary>
    /// Built anew on each access, so level and price are those of that moment and do not follow a
    /// later raise.
    /// </summary>
    private Stat Power => new(1, "upgrade_power", upgradePowerButton, Data.UserData.levelPower, Data.UpgradePower);

    private Stat Coin => new(2, "upgrade_coin", upgradeCoinButton, Data.UserData.levelCoin, Data.UpgradeCoin);

    private Stat Health => new(3, "upgrade_health", upgradeHealthButton, Data.UserData.levelHealth, Data.UpgradeHealth);

    public override void Initialize(UIManager uiManager)
    {
        base.Initialize(uiManager);
        screenName = ScreenName.MENU;
        startButton.Pressed += OnClickPlay;
        upgradePowerButton.upgradeBtn.Clicked += UpgradePower;
        upgradeCoinButton.upgradeBtn.Clicked += UpgradeCoin;
        upgradeHealthButton.upgradeBtn.Clicked += UpgradeHealth;
        settingButton.Clicked += SettingOnClick;
        openLuckySpinBtn.Clicked += OpenSpin;
        settingPanel.Entity.Active = false;
        UpdateDisplay();
        DataManager.OnAddCoin += FollowGold;
        offlineEarning.Check();
        luckySpin.Initialize(this);
        removeAdsBtn.Clicked += RemoveAds;
        restoreBtn.Clicked += Restore;
        restoreBtn.Entity.Active = false;
        removeAdsBtn.Entity.Active = !AdsHelper.isRemoveAds(1);
    }

    public override void ActiveScreen()
    {
        base.ActiveScreen();
        levelText.Text = PlayerProgress.LevelTitle;
        UpdateDisplay();
        GameManager.Instance.ShowAdsCollapse("menu", "tt", 2);
    }

    /// <summary>
    /// The run starts only through the connection check.
    /// </summary>
    public void OnClickPlay() => GameManager.Instance.CheckConnect(GameManager.Instance.StartLevel);

    public void SettingOnClick()
    {
        UiSounds.Click();
        settingPanel.Show();
    }

    public void OpenSpin() => luckySpin.Active();

    public void RemoveAds() => InappHelper.Instance.BuyPackage("removeads", "main_screen", null);

    public void Restore() => InappHelper.Instance.RestorePurchases();

    public void UpgradePower() => Upgrade(Power);

    public void UpgradeCoin() => Upgrade(Coin);

    public void UpgradeHealth() => Upgrade(Health);

    public void UpdateDisplay()
    {
        foreach (var stat in (ReadOnlySpan<Stat>)[Power, Coin, Health])
        {
            // Free means bought last and no longer affordable. If `Coins` leaves prices as they
            // are, buying at level 5 with 1100 gold leaves 100, and the next step at 1200 is
            // offered for a video.
            bool isFree = currentStatUpgrade == stat.Number && PlayerProgress.Gold < stat.Price;
            stat.Button.UpdateDisplay(stat.Price, stat.Level, isFree);
            // Only ever switched on here; a watched video switches it off.
            canWatchVideoToUpgrade |= isFree;
        }
    }

    /// <summary>The menu has no native ad whose click area a panel could cover.</summary>
    public void ActiveBoxNativeMainMenu(bool active) { }

    /// <summary>
    /// The event is static and would otherwise keep calling a destroyed menu.
    /// </summary>
    protected override void OnDestroy() => DataManager.OnAddCoin -= FollowGold;

    // The event comes before the total changes.
    private void FollowGold(int before, int after, float delay) => After(0, UpdateDisplay);

    /// <summary>
    /// Gold comes first, and a video is offered only for the upgrade last bought. In any other case
    /// nothing changes but the display.
    /// </summary>
    private void Upgrade(Stat stat)
    {
        if (PlayerProgress.Gold >= stat.Price)
        {
            Data.AddCoin(-stat.Price, 0, "upgrade");
            Raise(stat);
            // Set before the redraw below, which can then offer the next step for a video.
            currentStatUpgrade = stat.Number;
        }
        else if (currentStatUpgrade == stat.Number && canWatchVideoToUpgrade)
        {
            ScreenAds.OfferVideo("Upgrade", () =>
            {
                Raise(stat);
                (canWatchVideoToUpgrade, currentStatUpgrade) = (false, NoStat);
                // The video may end after the redraw at the end of `Upgrade`, so the buttons need
                // another one.
                UpdateDisplay();
            });
        }

        UpdateDisplay();
    }

    private static void Raise(Stat stat)
    {
        FIRhelper.logEvent(stat.Event);
        stat.Button.fxUpgrade.Play();
        stat.AddLevels(1);
    }

    private readonly record struct Stat(int Number, string Event, UpgradeButton Button, int Level, Action<int> AddLevels)
    {
        /// <summary>
        /// Level 3 passes 600 to `Coins`. The cast widens the product before it could overflow an
        /// int.
        /// </summary>
        public int Price => PlayerProgress.Coins((long)PricePerLevel * Level);
    }
}
