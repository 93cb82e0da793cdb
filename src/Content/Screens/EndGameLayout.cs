/*
 * Lays out what follows a battle: the win and lose results, the treasure room, the subscription
 * offer, and a separate, plainer defeat screen. Build makes both results through Result, which
 * gives each its own multiplier bar, then adds the parts they share and hands all to one EndGame.
 * Later children are drawn over earlier ones, so the order of the calls matters.
 */
using quonda.sdk;
using ZVK;

namespace Muster.Content;

internal static class EndGameLayout
{
    // The needle counts in the units that the bar was drawn in.
    private const float MultiplierScale = 1.75f;
    /// <summary>
    /// Symmetrical about the x5 in the middle. The places are in the bar's own units, before
    /// MultiplierScale is applied.
    /// </summary>
    private static readonly (int Times, float At)[] Multipliers =
        [(2, -179), (3, -125), (4, -65), (5, 0), (4, 65), (3, 125), (2, 179)];

    public static EndGame Build(Entity screen)
    {
        screen.Add<UiGroup>();
        var win = Result<WinDisplay>(screen.AddFill("Win"), "VICTORY!", Paint.Yellow, "trophy", UiPalette.Gold);
        var lose = Result<LoseDisplay>(screen.AddFill("Lose"), "DEFEAT", Paint.Red, "skull", UiPalette.Enemy with { A = 0.45f });
        // Added after the result's panel so that the paper falls in front of it; the ad comes
        // later still and is not covered.
        win.Entity.AddFill("Confetti").Add<ConfettiFall>();
        win.nativeAdObj = win.Entity.NativeAd(E_PlacementNative.nt_win);
        lose.nativeAdObj = lose.Entity.NativeAd(E_PlacementNative.nt_lose);
        // Made after both results, so it stays visible above their shades, and before the treasure
        // room and the offer, which cover it.
        var total = screen.GoldCounter();
        return screen.Add(new EndGame
        {
            WinDisplay = win,
            LoseDisplay = lose,
            levelText = screen.LevelTag(),
            coinText = total,
            endCoinAnchor = total.CoinIcon(),
            iconCoin = screen.AddBox("RewardCoin", -190, 260, 0, 0),
            chestRewardPanel = ChestLayout.BuildRoom(screen.AddFill("ChestRoom")).Hidden(),
            SubcribePopup = Subscribe(screen.AddFill("Subscribe")),
        });
    }

    /// <summary>
    /// GameInterface registers this as a screen of its own beside EndGame; it has neither
    /// multiplier nor ad.
    /// </summary>
    public static LoseUI BuildOlderLose(Entity screen)
    {
        screen.Add<UiGroup>();
        var panel = screen.Popup("DEFEAT", 820, 820, Paint.Red);
        panel.Icon("skull", 0, 170, 270).Rocking();
        return screen.Add(new LoseUI
        {
            totalCoinsText = panel.Sum(-60),
            continueButton = panel.Button("Continue", Paint.Green, 0, -245, 520, 150, "CONTINUE").Clicking(),
        });
    }

    /// <summary>
    /// The type parameter lets both outcomes share one layout while each gets its own display
    /// class. The caller sets the ad afterwards, since its placement differs.
    /// </summary>
    private static T Result<T>(Entity root, string title, Paint paint, string emblem, Rgba glow)
        where T : ResultDisplay, new()
    {
        // Starts fully clear and is passed on as bgImg, so any darkening is left to the display.
        var shade = root.Shade(alpha: 0);
        var panel = root.Panel(0, 0, 900, 1040);
        var rays = panel.Rays(0, 262, 560).Tinted(glow);
        panel.Ribbon(title, paint, 0, 506, 800);
        panel.Icon(emblem, 0, 274, 290).Rocking(4, 2.6f);
        return root.Add(new T
        {
            bgImg = shade,
            popup = panel.Require<UiBox>(),
            GlowRect = rays.Entity,
            coinTxt = panel.Sum(56),
            bonus = Multiplier(panel.AddFill("Multiplier")),
            continueBtn = panel.Button("Continue", Paint.Green, 0, -490, 500, 150, "CONTINUE").Clicking(),
        });
    }

    private static UIBonus Multiplier(Entity root)
    {
        var bar = root.Picture("Ui/multiplier", 0, -100, 424, 76).Entity;
        bar.LocalScale = new Vector3(MultiplierScale);
        // The labels hang on the unscaled root, so their places are scaled by hand to meet the
        // bar: 65 becomes 113.75. Higher factors are drawn larger, from 42 for x2 to 63 for x5.
        foreach (var (times, at) in Multipliers)
            root.Label($"x{times}", at * MultiplierScale, -92, 110, 28 + 7 * times);

        var button = root.Button("Multiply", Paint.Purple, 0, -312, 660, 164).Clicking().Pulsing(0.025f);
        button.Entity.Icon("video", -240, Buttons.FaceRise, 112);
        return root.Add(new UIBonus
        {
            arrow = bar.Picture("Ui/needle", 0, -42, 50, 56).Entity,
            button = button,
            moneyBonusText = button.Entity.Label("", 6, Buttons.FaceRise, 360, 72),
            coinImage = button.Entity.Icon("coin", 246, Buttons.FaceRise, 96),
        });
    }

    private static SubcribePopup Subscribe(Entity root)
    {
        // Opaque, since its ribbon would clash with the result's.
        root.Backdrop("Ui/backdrop_purple");
        // Raised by half the banner's height, which centres the panel in the space above the
        // banner.
        var panel = root.Panel(0, Widgets.BannerHeight / 2, 860, 1100).Add<PopIn>().Entity;
        panel.Ribbon("FREE COINS", Paint.Red, 0, 536, 690);
        panel.Rays(0, 250, 480).Spinning();
        panel.Icon("channel", 0, 280, 280).Rocking();
        panel.Prose("Visit our video channel and get", 0, 80, 720, 80);
        var reward = panel.Sum(-50);
        reward.Text = $"+{SubcribePopup.Reward}";
        // The backdrop hides the result's counter, so the offer needs one of its own, whose coin
        // is the end anchor for the reward's coin.
        var total = root.GoldCounter();
        return root.Add(new SubcribePopup
        {
            coinText = total,
            StartAnchor = reward.CoinIcon(),
            endAnchor = total.CoinIcon(),
            ClaimBtn = panel.Button("Subscribe", Paint.Green, 0, -230, 600, 160, "SUBSCRIBE", "play").Clicking(),
            NoThankBtn = panel.Button("NoThanks", Paint.Grey, 0, -396, 440, 124, "NO THANKS").Clicking(),
        });
    }
}
