/*
 * Builds the entities of the battle screen and gathers them in one BattlePanel, which Build adds
 * to the screen and returns. The health bars, the tutorial and the popups hang on the screen
 * itself, while the dock, the buttons and the inventory share the Controls group, so that they can
 * be shown or hidden together. The private helpers each make one such part and return the
 * component that will drive it.
 */
using ZVK;

namespace Muster.Content;

/// <summary>The battle screen: health bars above the field, and below it the inventory and the buttons.</summary>
public static class BattleLayout
{
    private const float BarRow = -196;
    /// <summary>
    /// Rows mark the middle of what stands in them and count up from the bottom of the screen. The
    /// buttons are 98 high on each side of theirs, which leaves 112 - 98 = 14 above the height of
    /// the banner.
    /// </summary>
    private const float ButtonRow = Widgets.BannerHeight + 112;
    /// <summary>
    /// The inventory window is 170 high, so 208 - 98 - 85 = 25 stays free between it and the
    /// buttons.
    /// </summary>
    private const float InventoryRow = ButtonRow + 208;
    /// <summary>
    /// Reaches 26 above the top of the buttons, whose upper half adds 98 to their row.
    /// </summary>
    private const float DockHeight = ButtonRow + ButtonHeight / 2 + 26;
    private const float ButtonHeight = 196;
    private const float BuyColumn = 366;

    public static BattlePanel Build(Entity screen, Camera camera)
    {
        var allyBar = HealthBar(screen, "AllyHealth", -1, UiPalette.Ally, "runner");
        var enemyBar = HealthBar(screen, "EnemyHealth", 1, UiPalette.Enemy, "enemy");
        screen.Icon("swords", 0, BarRow, 112).At(Anchors.Top);

        var controls = screen.AddFill("Controls");
        AddDock(controls);
        var catalogue = controls.RoundButton("OpenCatalogue", Paint.Blue, "cards", 92, GameWidgets.TopRow, 124)
            .At(Anchors.TopLeft);
        var start = controls.Button("StartBattle", Paint.Green, 0, ButtonRow, 380, ButtonHeight, "FIGHT").At(Anchors.Bottom);
        start.Entity.Add<Attention>();

        // Each part lies over those before it.
        var panel = new BattlePanel
        {
            healthBarAlly = allyBar,
            healthBarEnemy = enemyBar,
            levelText = screen.Label("", 0, GameWidgets.TopRow, 340, 56).At(Anchors.Top),
            audioRect = screen.AddBox("AudioAd", 0, GameWidgets.TopRow + 10, 130, 130, Anchors.Top).Require<UiBox>(),
            controlPanel = controls,
            cardInfoButton = catalogue,
            startButton = start,
            buyMeleeBtn = [BuyButton(controls, "BuyMelee", ChessType.MELEE, -BuyColumn)],
            buyRangerBtn = BuyButton(controls, "BuyRanger", ChessType.RANGER, BuyColumn),
            allyInventory = InventoryLayout.Build(controls, InventoryRow),
            buyAllyTutorial = BuyingHint(controls.AddBox("BuyingHint", -BuyColumn, ButtonRow, 0, 0, Anchors.Bottom)),
            battleTutorial = Tutorial(screen.AddFill("Tutorial"), camera),
            chessInfoCtrl = CardLayouts.BuildCatalogue(screen.AddFill("Catalogue")),
            reinforcements = AidLayouts.BuildSupport(screen.AddFill("SupportPopup")),
            supplyPanel = AidLayouts.BuildSupply(screen.AddFill("SupplyPopup"), out var supplySum, out var collectSupply),
            coinSupplyTxt = supplySum,
            collectSupplyBtn = collectSupply,
            unlockCard = CardLayouts.BuildUnlock(screen.AddFill("UnlockCard"), catalogue.Entity),
        };
        // The initialiser above runs in the order in which it is written. BuildSupply has to come
        // before the two fields that take its out values, and moving an entry that builds
        // something also moves it to another layer.
        return screen.Add(panel);
    }

    /// <summary>The strip that holds the buttons.</summary>
    private static void AddDock(Entity controls)
    {
        // Boxes are placed by their middle, so half the height puts the lower edge on the bottom
        // of the screen.
        var dock = controls.AddBox("Dock", 0, DockHeight / 2, Screen.Width, DockHeight, Anchors.Bottom);
        dock.Add(new UiImage { Color = Rgba.Hex(0x2F7FEA), BottomColor = Rgba.Hex(0x1F45B8) });
        // The lip fills the 12 units just below the top of the dock and the edge the 8 just above
        // it, so they meet without overlapping.
        dock.AddBox("Lip", 0, -6, Screen.Width, 12, Anchors.Top).Add(new UiImage { Color = Rgba.Hex(0x8FD3FF) });
        dock.AddBox("Edge", 0, 4, Screen.Width, 8, Anchors.Top).Add(new UiImage { Color = UiPalette.Ink });
    }

    /// <summary>
    /// The side is -1 for the left and 1 for the right, and mirrors the layout: the bar's middle
    /// lies 250 from the centre and the icon 226 further out, at 476. Since the right bar fills
    /// from the right, both shrink toward their icons.
    /// </summary>
    private static FillBar HealthBar(Entity screen, string name, float side, Rgba color, string icon)
    {
        var holder = screen.AddBox(name, side * 250, BarRow, 0, 0, Anchors.Top);
        var fill = holder.Bar(color, 0, 0, 410, 58);
        fill.FillsFromRight = side > 0;
        holder.Icon(icon, side * 226, 4, 104);
        return holder.Add(new FillBar { fillbar = fill });
    }

    private static BuyAllyButton BuyButton(Entity controls, string name, ChessType type, float x)
    {
        var button = controls.Button(name, Paint.Yellow, x, ButtonRow, 310, ButtonHeight).At(Anchors.Bottom);
        button.DimsWhenDisabled = false;
        var face = button.Entity;
        face.Add<Attention>();
        face.Icon(type == ChessType.MELEE ? "sword" : "bow", -40, 48, 100);
        face.Icon("plus", 36, 44, 56);

        // The price and the word Summon take the same spot, so only one of them should show at a
        // time. Summon and the video icon start hidden, and BuyAllyButton gets a handle on all
        // three.
        var price = face.AddBox("Price", 0, -34, 250, 60);
        price.Icon("coin", -84, 0, 60);
        return face.Add(new BuyAllyButton
        {
            button = button,
            buyDisplay = price.Add<UiGroup>(),
            textPrice = price.Label("", 30, 0, 160, 54),
            summonDisplay = face.Label("Summon", 0, -34, 250, 50).Hidden().Entity,
            adsDisplay = face.Icon("video", 114, 78, 92).Rocking().Hidden().Entity,
        });
    }

    /// <summary>
    /// Its box has the same column and row as the melee button, so the hand's offset counts from
    /// the middle of that button.
    /// </summary>
    private static BuyAllyTutorial BuyingHint(Entity hint) =>
        hint.Add(new BuyAllyTutorial { hand = hint.Icon("hand", 110, -30, 170).Entity });

    private static BattleTutorial Tutorial(Entity area, Camera camera)
    {
        var arrowR = area.Icon("arrow_right", 0, 0, 110).Pulsing(0.1f, 0.75f).Entity;
        var arrowT = area.Icon("arrow_up", 0, 0, 130).Pulsing(0.1f, 0.75f).Entity;

        // Each caption is shown with its step's arrow.
        Caption(area, "Drag to merge!", arrowR);
        Caption(area, "Drag to a free tile!", arrowT);

        // The hand's own point is its fingertip.
        var hand = area.AddBox("Hand", 0, 0, 0, 0);
        hand.Icon("hand", 20, -80, 180);
        return area.Add(new BattleTutorial { mainCamera = camera, area = area, hand = hand, arrowR = arrowR, arrowT = arrowT });
    }

    /// <summary>
    /// Both captions land on the same spot, 60 above the button row, so their arrows should not be
    /// shown together.
    /// </summary>
    private static void Caption(Entity area, string text, Entity arrow)
    {
        // What Ribbon returns lies inside the band, so its parent is taken; hiding or anchoring
        // the inner part alone would leave the band behind.
        var ribbon = area.Ribbon(text, Paint.Blue, 0, ButtonRow + 60, 900).Entity.Parent!;
        ribbon.Require<UiBox>().Anchors = Anchors.Bottom;
        // Comes before ShownWith is added, as in the other order it could undo what OnShow has
        // done.
        ribbon.Active = false;
        arrow.Add(new ShownWith(ribbon));
    }

    /// <summary>
    /// Passes the visibility of its own entity on to one elsewhere in the tree. The ribbon is no
    /// child of the arrow, because it would then move and pulse with it.
    /// </summary>
    private sealed class ShownWith(Entity companion) : Component
    {
        protected override void OnShow() => companion.Active = true;

        protected override void OnHide() => companion.Active = false;
    }
}
