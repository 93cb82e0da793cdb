/*
 * Opens the wheel from the main menu and checks what its slices offer, that the slice at the top
 * is the one paid, and when the free spin comes back. Winnings are read from the gold and from the
 * saved reinforcement cards, not from the wheel. The wheel has to be opened again after a restart.
 */
using quonda.sdk;
using ZVK;

namespace Muster.Tests;

public sealed class LuckySpinTests : ScreenTest
{
    [Fact]
    public void SlicesFollowTheLevelAndTheBestUnits()
    {
        Start();
        GameRes.SetLevel(Level_type.Normal, 10);
        new ChessManager { highestMeleeLevel = 7, highestRangerLevel = 3 }.Save();
        var wheel = Open();
        var cards = new SortedSet<(ChessType, int)>();
        // The cards are drawn at random, so fifty redraws are gathered in a sorted set, where
        // repeats and order do not matter. With a best melee of 7 the third card slice is melee 5
        // or 6; with a best ranger of 3 it is ranger 2.
        for (int i = 0; i < 50; i++)
        {
            wheel.UpdateRewardWheel();
            var card = wheel.wheelPieces.Where(slice => slice.rewardType == RewardType.CHARACTER).ElementAt(2);
            cards.Add((card.chessType, card.level));
        }

        Assert.Equal([(ChessType.MELEE, 5), (ChessType.MELEE, 6), (ChessType.RANGER, 2)], cards);
        // The larger the amount, the smaller the chance: each step adds 2000 coins and takes 10
        // off the rate.
        Assert.Equal(
            [(212, 50), (2212, 40), (4212, 30), (6212, 20), (8212, 10)],
            wheel.wheelPieces.Where(slice => slice.rewardType == RewardType.COIN)
                .Select(slice => (slice.amount, slice.chanceRate)));
        Assert.All(wheel.pieces, piece => Assert.NotNull(piece.icon.Sprite));
    }

    [Fact]
    public void TheSliceThatStopsUnderThePointerIsTheOneThatPays()
    {
        Start(("spin_count", 7));
        var wheel = Open();
        var kinds = new HashSet<RewardType>();
        for (int spin = 0; spin < 12; spin++)
        {
            var (gold, cards) = (Gold, ChessManager.Load().reinforcement.Count);
            // The first spin uses up the free one, so the others go through the video button.
            App.Tap(spin == 0 ? wheel.spinFree : wheel.spinWithAD);
            App.RunUntil(() => !wheel.isSpinning, 5);

            // The winner is found by position alone: the slice whose text stands highest when the
            // wheel has stopped.
            var top = wheel.wheelPieces.MaxBy(slice => wheel.pieces[slice.index].text.Entity.Position.Y)!;
            var won = ChessManager.Load().reinforcement.Skip(cards).Select(card => (card.type, card.level));
            bool isCoin = top.rewardType == RewardType.COIN;
            Assert.Equal(isCoin ? top.amount : 0, Gold - gold);
            // A coin slice must add no cards, and a card slice must add as many equal cards as its
            // amount.
            Assert.Equal(Enumerable.Repeat((top.chessType, top.level), isCoin ? 0 : top.amount), won);
            kinds.Add(top.rewardType);
        }

        // Twelve spins have to land on both coins and cards, or one kind of payout would go
        // unchecked.
        Assert.Equal(2, kinds.Count);
    }

    [Fact]
    public void TheFreeSpinWaitsFiveMinutesAcrossRestartsAndIsNotLostToATurningWheel()
    {
        // A saved time that cannot be read must not block the free spin.
        Start(("next_time_spin", "soon"));
        var wheel = Open();
        App.Tap(wheel.spinFree);
        App.Step();
        Assert.Equal(("FREE IN 04:59", false), (wheel.timeText.Text, wheel.notify.Active));

        Restart();
        wheel = Open();
        Assert.False(wheel.spinFree.IsUsable);
        // This spin keeps the wheel turning while the five minutes pass, so the taps on the free
        // spin and on close both land during the turn. The free spin has to be on offer still once
        // the wheel stops.
        App.Tap(wheel.spinWithAD);
        App.Time.Advance(TimeSpan.FromMinutes(5));
        App.Step();
        App.Tap(wheel.spinFree);
        App.Tap(wheel.close);
        App.Run(5);
        Assert.Equal(("SPIN", true), (wheel.timeText.Text, wheel.spinFree.IsUsable));

        App.Tap(wheel.close);
        Assert.False(wheel.holder.Active);
    }

    private LuckySpin Open()
    {
        var menu = App.Find<MainMenu>();
        App.Tap(menu.openLuckySpinBtn);
        App.Run(0.5f);
        return menu.luckySpin;
    }
}
