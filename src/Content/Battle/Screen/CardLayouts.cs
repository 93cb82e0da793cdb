/*
 * Builds the unit catalogue and the popup that presents a single unit, and supplies UnitPicture,
 * which other layouts use too. BuildCatalogue makes a card for each unit of BattleUnits.Allies and
 * puts it on the melee or the ranged page, then hands units, cards, pages and tabs to
 * ChessInfoCtrl. BuildUnlock makes one large card from similar parts. Unit pictures and figures
 * are left empty here, for the components that receive them to fill.
 */
using ZVK;

namespace Muster.Content;

/// <summary>The unit catalogue, and the popup that presents a new unit.</summary>
internal static class CardLayouts
{
    private static readonly Vector2 CardSize = new(216, 332);

    public static UiImage UnitPicture(this Entity parent, float x, float y, float size) =>
        parent.AddBox("Unit", x, y, size, size).Add(new UiImage { Fit = ImageFit.Contain });

    public static ChessInfoCtrl BuildCatalogue(Entity popup)
    {
        var panel = popup.Popup("UNITS", 1000, 1330);
        // Both pages take the same place on the panel, so only one should be visible at a time.
        var (melee, ranged) = (Page(panel, "MeleePage"), Page(panel, "RangerPage"));
        // The cards keep the order of this container, so a card and its unit have the same index,
        // whichever page the card lies on.
        var units = BattleUnits.Allies;
        return popup.Add(new ChessInfoCtrl
        {
            allyContainer = units,
            cards = [.. units.container.Select(unit => BuildCard(unit.type == ChessType.MELEE ? melee : ranged, unit))],
            meleeDisplay = melee,
            rangerDisplay = ranged,
            meleeButton = panel.Button("MeleeTab", Paint.Blue, -224, 490, 430, 124, "MELEE", "sword").Clicking(),
            rangerButton = panel.Button("RangerTab", Paint.Blue, 224, 490, 430, 124, "RANGED", "bow").Clicking(),
            closeButton = panel.CloseButton(),
        });
    }

    public static UnlockCard BuildUnlock(Entity popup, Entity catalogueButton)
    {
        popup.Shade(0.8f);

        // The holder opens 200 below the middle of the screen; its contents are raised to stand above the banner.
        var holder = popup.AddBox("Holder", 0, 0, 0, 0);
        var card = holder.AddBox("Card", 0, 320, 0, 0);
        card.Rays(0, 0, 1400).Spinning();
        card.Picture("Ui/card", 0, 0, 640, 820);
        card.Picture("Ui/rounded", 0, 104, 572, 548).Tinted(UiPalette.Portrait);
        card.Ribbon("NEW UNIT!", Paint.Yellow, 0, 500, 820);
        return popup.Add(new UnlockCard
        {
            rectHolder = holder.Require<UiBox>(),
            cardButton = catalogueButton,
            iconImg = card.UnitPicture(0, 104, 540),
            statusTxt = card.Label("", 0, -216, 500, 76),
            healthTxt = Stat(card, "heart", -140, -308, 1.65f),
            damageTxt = Stat(card, "sword", 140, -308, 1.65f),
            collectButton = card.Button("CollectUnit", Paint.Green, 0, -540, 480, 160, "COLLECT").Pulsing(),
        });
    }

    /// <summary>
    /// The pitch is the card plus gaps of 10 and 4. Four columns take 4 × 226 - 10 = 894 of the
    /// panel's 1000, so wider cards or gaps soon need a wider panel.
    /// </summary>
    private static Entity Page(Entity panel, string name) =>
        panel.AddBox(name, 0, -92, 0, 0).Add(new UiLayout { Pitch = CardSize + new Vector2(10, 4), Columns = 4 }).Entity;

    private static Card BuildCard(Entity page, ChessInfo unit)
    {
        string name = CardAtlas.Name(unit.type, unit.level);
        var frame = page.Picture("Ui/card", 0, 0, CardSize.X, CardSize.Y).Named(name);
        frame.Entity.Picture("Ui/rounded", 0, 62, 176, 168).Tinted(Rgba.White with { A = 0.3f });
        // Holds the coloured backdrop and both stats, so that hiding this one entity bares the
        // pale backdrop beneath. The lock lies where the stats are, and is meant to be seen in
        // their stead.
        var stats = frame.Entity.AddFill("Unlocked");
        stats.Picture("Ui/rounded", 0, 62, 176, 168).Tinted(UiPalette.Portrait);
        // Added to the frame after the group, so the picture lies over both backdrops and stays
        // when the group is hidden.
        var picture = frame.Entity.UnitPicture(0, 62, 184);
        return frame.Entity.Add(new Card
        {
            cardName = name,
            cardImg = frame,
            boards = [Catalog.Sprite("Ui/card"), Catalog.Sprite("Ui/card_locked")],
            iconImg = picture,
            statusTxt = frame.Entity.Label("", 0, -38, 180, 36),
            unlockDisplay = stats,
            healthTxt = Stat(stats, "heart", 0, -82, 1),
            damageTxt = Stat(stats, "sword", 0, -124, 1),
            lockDisplay = frame.Entity.Icon("lock", 0, -104, 76).Entity,
        });
    }

    /// <summary>
    /// The scale applies to the sizes and inner offsets but not to x and y, which are in the card's
    /// own units. At 1.65 the pill measures 270.6 by 66.
    /// </summary>
    private static UiText Stat(Entity card, string icon, float x, float y, float scale)
    {
        var pill = card.Picture("Ui/pill", x, y, 164 * scale, 40 * scale).Entity;
        pill.Icon(icon, -62 * scale, 0, 40 * scale);
        return pill.Label("", 16 * scale, 0, 112 * scale, 30 * scale);
    }
}
