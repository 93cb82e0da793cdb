/*
 * Lays out the lucky wheel that opens over the menu, with its spin buttons and prize card. Build
 * draws the fixed parts and gives LuckySpin the list from Slices together with templates for a
 * slice and a divider, from which the disc can be filled. Coins and Cards describe single slices,
 * and PrizeCard makes the card that shows a prize.
 */
using ZVK;

namespace Muster.Content;

internal static class WheelLayout
{
    private const float WheelY = 100;
    private const float Radius = 412;

    /// <param name="root">Covers the menu.</param>
    /// <param name="badge">The mark on the menu's button that tells of a free spin.</param>
    public static LuckySpin Build(Entity root, Entity badge)
    {
        var panel = root.AddFill("Panel");
        // Only the panel starts switched off. LuckySpin sits on the root, so it does not go off
        // with the panel.
        panel.Active = false;
        panel.Backdrop("Ui/backdrop_purple");
        panel.Ribbon("LUCKY WHEEL", Paint.Yellow, 0, 730, 860);

        var wheel = panel.AddBox("Wheel", 0, WheelY, 0, 0);
        wheel.Add<PopIn>();
        // Rim, hub and pointer are siblings of the disc, while slices and dividers are its
        // children, so turning the disc carries only those along.
        var disc = wheel.Picture("Wheel/disc", 0, 0, 2 * Radius, 2 * Radius).Entity;
        wheel.Picture("Wheel/rim", 0, 0, 960, 960);
        wheel.Picture("Wheel/hub", 0, 0, 170, 170);
        wheel.Picture("Wheel/pointer", 0, 452, 120, 150);

        var free = panel.Button("FreeSpin", Paint.Green, 0, -490, 620, 164).Clicking();
        // Template parts are placed outward from the disc's centre, so turning a copy swings it
        // into place. The divider is centred at 206 and 412 long, so it runs from the middle to
        // the edge.
        return root.Add(new LuckySpin
        {
            wheelPieces = Slices(),
            linePrefab = new Template("Divider", line => line.AddBox("Line", 0, Radius / 2, 7, Radius).Add<UiImage>()),
            piecePrefab = new Template<Piece>("Slice", slice => slice.Add(new Piece
            {
                icon = slice.Icon("coin", 0, 236, 164),
                text = slice.Label("", 0, 346, 220, 50),
            })),
            wheelCircle = disc,
            lineHolder = disc.AddFill("Dividers"),
            pieceHolder = disc.AddFill("Slices"),
            spinFree = free,
            timeText = free.Entity.Label("SPIN", 0, Buttons.FaceRise, 540, 70),
            spinWithAD = panel.Button("VideoSpin", Paint.Yellow, 0, -672, 620, 164, "SPIN NOW", "video").Clicking(),
            close = panel.RoundButton("Close", Paint.Red, "close", 96, GameWidgets.TopRow - 6).At(Anchors.TopLeft).Clicking(),
            holder = panel,
            notify = badge,
            reward = PrizeCard(root).Hidden(),
            coinPos = root.AddBox("CardTarget", 0, Widgets.BannerHeight, 0, 0, Anchors.Bottom),
        });
    }

    // As many as the disc has colours.
    private static List<WheelPiece> Slices() =>
    [
        Coins("coin"),
        Cards(ChessType.MELEE, level: 1, amount: 3, weight: 20),
        Coins("coins_small"),
        Coins("coin_bag"),
        Cards(ChessType.RANGER, level: 1, amount: 2, weight: 20),
        Coins("coins_large"),
        Cards(ChessType.MELEE, level: 2, amount: 1, weight: 30),
        Coins("chest_open"),
    ];

    /// <summary>
    /// Sets no amount or chance, which keep the defaults of WheelPiece.
    /// </summary>
    private static WheelPiece Coins(string icon) =>
        new() { rewardType = RewardType.COIN, icon = Catalog.Sprite("Icons/" + icon) };

    /// <summary>
    /// Sets no icon; type and level tell the cards apart.
    /// </summary>
    private static WheelPiece Cards(ChessType type, int level, int amount, int weight) =>
        new() { rewardType = RewardType.CHARACTER, chessType = type, level = level, amount = amount, chanceRate = weight };

    /// <summary>
    /// Uses the same Piece as the slices, so a prize is shown through the same icon and text. It
    /// hangs on the root, not the panel, and can be shown without it.
    /// </summary>
    private static Piece PrizeCard(Entity root)
    {
        var prize = root.AddBox("Prize", 0, 0, 0, 0);
        prize.Rays(0, 0, 900).Spinning();
        prize.Picture("Ui/card", 0, 0, 380, 460);
        prize.Picture("Ui/rounded", 0, 30, 324, 344).Tinted(UiPalette.Portrait);
        return prize.Add(new Piece { icon = prize.Icon("cards", 0, 20, 340), text = prize.Label("", 0, -190, 300, 100) });
    }
}
