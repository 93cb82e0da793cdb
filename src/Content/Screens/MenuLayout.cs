/*
 * Lays out the main menu with its side buttons, upgrade cards and the settings, wheel and offline
 * earnings that open over it. Build makes the parts from back to front, since later children cover
 * earlier ones, and hands them to MainMenu. The helpers each build one kind of part and return the
 * component or button that MainMenu keeps.
 */
using ZVK;

namespace Muster.Content;

internal static class MenuLayout
{
    private const float SideColumn = 436;
    private const float SideRow = 640;

    public static MainMenu Build(Entity screen)
    {
        // Fills the screen and comes first, so it lies beneath every button and is left with the
        // touches that miss them.
        var start = screen.AddFill("Start").Add<UiControl>();
        screen.DragGesture(-270).Label("DRAG TO PLAY", 0, 100, 700, 68).Pulsing();
        // Kept in a variable because it is needed twice, as the button that opens the wheel and as
        // the holder of the badge that WheelLayout passes on.
        var wheel = SideButton(screen, "OpenWheel", Paint.Purple, "wheel", "SPIN", -SideColumn, SideRow);
        screen.PromoButton(-SideColumn, SideRow - 220);
        return screen.Add(new MainMenu
        {
            startButton = start,
            levelText = screen.LevelTag(),
            upgradePowerButton = Upgrade(screen, "Power", Paint.Orange, "power", -342),
            upgradeCoinButton = Upgrade(screen, "Income", Paint.Blue, "coins_small", 0),
            upgradeHealthButton = Upgrade(screen, "Health", Paint.Green, "heart", 342),
            settingButton = screen.Button("OpenSettings", Paint.Blue, 96, GameWidgets.TopRow - 6, 128, 132, icon: "gear")
                .At(Anchors.TopLeft),
            openLuckySpinBtn = wheel,
            removeAdsBtn = SideButton(screen, "RemoveAds", Paint.Yellow, "no_ads", "NO ADS", SideColumn, SideRow),
            restoreBtn = SideButton(screen, "Restore", Paint.Blue, "cart", "RESTORE", SideColumn, SideRow - 220),
            settingPanel = Settings(screen.AddFill("Settings")),
            luckySpin = WheelLayout.Build(screen.AddFill("LuckySpin"), wheel.Entity.Badge().Entity),
            offlineEarning = Offline(screen.AddFill("OfflineEarning")).Hidden(),
        });
    }

    private static UiButton SideButton(Entity screen, string name, Paint paint, string icon, string caption, float x, float y)
    {
        var button = screen.Button(name, paint, x, y, 160, 166).Clicking();
        // Only the icon rocks; the face and the caption keep still.
        button.Entity.Icon(icon, 0, 22, 112).Rocking();
        button.Entity.Label(caption, 0, -54, 136, 34);
        return button;
    }

    /// <summary>
    /// The stat serves as both name and caption: "Power" gives UpgradePower and POWER. Cards 316
    /// wide stand 342 apart, which leaves gaps of 26.
    /// </summary>
    private static UpgradeButton Upgrade(Entity screen, string stat, Paint paint, string icon, float x)
    {
        // The card is 340 high, so a centre 186 above the banner leaves 16 between the two.
        var button = screen.Button("Upgrade" + stat, paint, x, Widgets.BannerHeight + 186, 316, 340)
            .At(Anchors.Bottom).Clicking();
        var card = button.Entity;
        // Has the size of the card and is added before its contents, so when switched on it greys
        // the coloured face but leaves icon, level and price readable.
        var cover = card.Picture("Ui/button_grey", 0, 0, 316, 340);
        card.Picture("Ui/glow", 0, 42, 250, 220).Tinted(Rgba.White with { A = 0.7f });
        card.Icon(icon, 0, 42, 128);
        card.Label(stat.ToUpperInvariant(), 0, 130, 250, 44);
        var level = card.Label("", 0, -40, 260, 36);
        var price = card.Picture("Ui/pill", 0, -102, 268, 72).Entity;
        // The coin sprites go in by position, coin first and video second.
        return card.Add(new UpgradeButton
        {
            upgradeBtn = button,
            levelTexts = [level],
            coinIcon = price.Icon("coin", -92, 0, 68),
            coinRequireText = [price.Label("", 30, 2, 172, 48)],
            coinSpr = [Catalog.Sprite("Icons/coin"), Catalog.Sprite("Icons/video")],
            disableObject = cover.Entity,
            notify = card.Badge().Entity,
            fxUpgrade = card.Sparkles(0, 50, 240),
        });
    }

    private static SettingCtrl Settings(Entity root)
    {
        var panel = root.Popup("SETTINGS", 840, 800, Paint.Blue);
        root.PromoRow(0, -550);
        return root.Add(new SettingCtrl
        {
            onSprite = Catalog.Sprite("Ui/toggle_on"),
            offSprite = Catalog.Sprite("Ui/toggle_off"),
            audioButton = Toggle(panel, "Sound", "music", 190),
            vibrationButton = Toggle(panel, "Vibration", "vibration", 10),
            rattingButton = panel.Button("RateUs", Paint.Yellow, 0, -215, 520, 156, "RATE US", "star"),
            closeButton = panel.CloseButton(),
        });
    }

    /// <summary>
    /// The whole row is the button, not just the switch. Only that button is returned, so whatever
    /// swaps the switch's sprite must reach it through the row's children; take care when adding or
    /// reordering them.
    /// </summary>
    private static UiButton Toggle(Entity panel, string name, string icon, float y)
    {
        var row = panel.Picture("Ui/well", 0, y, 700, 156).AsButton(name);
        row.Entity.Icon(icon, -270, 0, 112);
        row.Entity.Label(name, -40, 0, 310, 58, TextAlign.Left);
        row.Entity.Picture("Ui/toggle_on", 226, 0, 200, 104);
        return row;
    }

    private static OfflineEarning Offline(Entity root)
    {
        // Added before the panel, so it dims the menu without dimming the panel.
        root.Shade();
        var panel = root.Panel(0, 80, 860, 1140);
        panel.Rays(0, 200, 620).Spinning();
        panel.Ribbon("WELCOME BACK!", Paint.Purple, 0, 556, 820);
        panel.Prose("Your crowd kept earning while you were away", 0, 412, 660, 120);
        panel.Icon("coins_large", 0, 190, 330).Pulsing(0.03f);
        return root.Add(new OfflineEarning
        {
            popup = panel,
            txtCoin = panel.Sum(-60),
            claimDoubleBtn = panel.Button("ClaimDouble", Paint.Purple, 0, -240, 600, 160, "CLAIM X2", "video").Clicking(),
            claimBtn = panel.Button("Claim", Paint.Green, 0, -410, 440, 136, "CLAIM"),
        });
    }
}
