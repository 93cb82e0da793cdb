/*
 * Lays out the treasure room and the banner that shows the player's keys. BuildRoom draws the top
 * prize, the key tray and the chests, each made by Chest, and hands the parts to a
 * ChestRewardPanel; BuildKeyBanner does the same for GiftUI. Both only build, and leave the
 * behaviour to the component they return. Both take their number of keys from GiftUI.MostKeys, so
 * tray and banner agree.
 */
using ZVK;

namespace Muster.Content;

internal static class ChestLayout
{
    private const string ChestJoint = "chest";
    private static readonly Vector2[] ChestSpots = [new(-330, 130), new(0, 130), new(330, 130), new(-165, -210), new(165, -210)];

    /// <summary>
    /// One set serves all the chests, as each Animator binds the joint to its own picture. The
    /// signal shares time 1 with the last scale key, so it goes out as the chest reaches its final
    /// pose.
    /// </summary>
    private static readonly AnimationSet ChestMotions = new(
        new AnimationClip("Open", 0.6f, ClipEnd.Hold)
            .Turn(ChestJoint, (0, 0, 0, 0), (0.15f, 0, 0, 12), (0.3f, 0, 0, -12),
                (0.45f, 0, 0, 12), (0.6f, 0, 0, -12), (0.75f, 0, 0, 0))
            .Scale(ChestJoint, (0, 1, 1, 1), (0.6f, 1.1f, 1.1f, 1), (0.8f, 1.25f, 0.8f, 1), (1, 0.95f, 1.3f, 1))
            .Signal(1, ChestOpenButton.OpenedSignal));

    public static ChestRewardPanel BuildRoom(Entity room)
    {
        room.Backdrop("Ui/backdrop_purple");
        room.Ribbon("TREASURE ROOM", Paint.Yellow, 0, 720, 900);
        var prize = room.Picture("Ui/tray", 0, 470, 700, 240).Entity;
        prize.Rays(-210, 0, 420).Spinning();
        prize.Icon("coins_large", -210, 8, 230);
        prize.Label("TOP PRIZE", 116, 58, 380, 50);

        var chests = room.AddFill("Chests");
        var keys = room.Picture("Ui/tray", 0, -540, 540, 190).Named("Keys").Entity;
        // The offset i - 1 gives -160, 0 and 160, which centres a row of three; another number of
        // keys needs another offset.
        for (int i = 0; i < GiftUI.MostKeys; i++)
            keys.Icon("key", 160 * (i - 1), 0, 146);
        return room.Add(new ChestRewardPanel
        {
            highestPrizeTxt = prize.Label("", 116, -34, 380, 100).Tinted(UiPalette.Gold),
            chestHolder = chests,
            OpenButtons = [.. ChestSpots.Select(spot => Chest(chests, spot))],
            keysDisplay = keys.Add(new KeyDisplay
            {
                keySprite = Catalog.Sprite("Icons/key"),
                hideKey = Catalog.Sprite("Icons/key_empty"),
            }),
            getMoreKeysButton = room.Button("MoreKeys", Paint.Yellow, 0, -500, 620, 164, "+2 KEYS", "video")
                .Clicking().Pulsing(0.025f),
            continueButton = room.Button("Continue", Paint.Green, 0, -684, 500, 150, "CONTINUE").Clicking(),
        });
    }

    public static GiftUI BuildKeyBanner(Entity root)
    {
        // Placed and scaled so that the banner's short slide takes it from beyond the screen's edge into full view.
        var rail = root.AddBox("Rail", -262, 400, 0, 0, Anchors.Right);
        rail.LocalScale = new Vector3(1.5f);
        var banner = rail.Picture("Ui/tray", 0, 0, 246, 100).Entity;
        // Holds the full keys, left to right, each a child of the empty key that shows through
        // while it is off.
        var slots = new List<Entity>();
        for (int i = 0; i < GiftUI.MostKeys; i++)
            slots.Add(banner.Icon("key_empty", 72 * (i - 1), 0, 72).Entity.Icon("key", 0, 0, 76).Entity);

        var flying = root.AddBox("FlyingKeys", 0, 0, 0, 0);
        // Only the icon is shrunk to nothing, so the key stays unseen until the icon itself is
        // enlarged, wherever its holder is moved.
        flying.Icon("key", 0, 0, 170).Entity.LocalScale = Vector3.Zero;
        return root.Add(new GiftUI
        {
            keyBanner = banner,
            endPos = slots,
            PosObj = flying,
            posStart = root.AddBox("KeyStart", 0, -40, 0, 0),
        });
    }

    private static ChestOpenButton Chest(Entity holder, Vector2 spot)
    {
        var button = holder.Picture("Ui/card", spot.X, spot.Y, 300, 316).AsButton("Chest");
        var card = button.Entity;
        card.Picture("Ui/glow", 0, 10, 260, 260).Tinted(Rgba.White with { A = 0.6f });
        var closed = card.Icon("chest", 0, 14, 226);
        var open = card.Icon("chest_open", 0, 34, 226).Entity;
        open.Add(new PopIn { From = 1.4f });
        // The joint is bound to the closed picture alone, so the clip leaves the glow, the open
        // chest and the text still.
        return card.Add(new ChestOpenButton
        {
            ClickBtn = button,
            chest = closed,
            coinItem = open,
            coinRewardText = card.Label("", 0, -92, 250, 68).Tinted(UiPalette.Gold),
            OpenEffect = card.Sparkles(0, 10, 240),
            anim = card.Add(new Animator(ChestMotions).Bind(ChestJoint, closed.Entity)),
        });
    }
}
