/*
 * Fill sets the coin slices by the player's level and renews one character slice from the player's
 * highest cards. Draw then picks a slice by weight, using the chanceRate values that Fill or the
 * authored wheel left behind. Both work on the caller's WheelPiece objects, so a refill changes a
 * slice that was drawn earlier.
 */
using quonda.sdk;

namespace ZVK;

/// <summary>Values the lucky wheel's slices, and draws among them.</summary>
internal static class WheelPrizes
{
    // Counted from 0 among the character slices; the others keep what the wheel was authored with.
    private const int ChangingCard = 2;
    private const int LowestCardLevel = 2;

    public static void Fill(IReadOnlyList<WheelPiece> slices)
    {
        var record = ChessManager.Load();
        int melee = CardLevel(record, ChessType.MELEE);
        int ranger = CardLevel(record, ChessType.RANGER);
        // At level 10 the coin slices pay 212, 2212, 4212 and so on, with weights 50, 40, 30. The
        // weight reaches 0 at the sixth, so five coin slices at most can have a chance.
        foreach (var (k, slice) in slices.Where(slice => slice.rewardType == RewardType.COIN).Index())
        {
            slice.amount = PlayerProgress.Coins(200L * k * PlayerProgress.Level + 212);
            (slice.chanceRate, slice.requreAdCount, slice.requreSpinCount) = (50 - 10 * k, 0, 0);
        }

        // With fewer than three character slices there is none to renew, and the coin slices keep
        // their new values.
        if (slices.Where(slice => slice.rewardType == RewardType.CHARACTER).ElementAtOrDefault(ChangingCard) is not { } card)
            return;
        (card.chessType, card.level) = Dice.Play.Between(0, 100) >= 50 ? (ChessType.RANGER, ranger) : (ChessType.MELEE, melee);
        (card.amount, card.chanceRate, card.requreAdCount, card.requreSpinCount) = (1, 30, 2, 0);
    }

    /// <summary>
    /// Needs at least one slice.
    /// </summary>
    public static WheelPiece Draw(IReadOnlyList<WheelPiece> slices)
    {
        int spins = Host.Prefs.GetInt("spin_count", 0);
        int videoSpins = Host.Prefs.GetInt("spin_ad_count", 0);
        var candidates = slices.Where(slice => slice.requreSpinCount >= spins && slice.requreAdCount >= videoSpins).ToList();
        // When the counts rule out every slice, all take part, so that a spin still has a prize.
        if (candidates.Count == 0)
            candidates = [.. slices];

        // With weights 50, 40 and 30, a roll of 60 falls to 10 after the first slice and to -30
        // after the second, which wins.
        int roll = Dice.Play.Between(0, candidates.Sum(slice => slice.chanceRate));
        foreach (var slice in candidates)
        {
            roll -= slice.chanceRate;
            if (roll < 0)
                return slice;
        }

        return candidates[0];
    }

    /// <summary>
    /// A highest level of 2 less 1 would be 1 and is raised to 2. TopLevel must not be below
    /// LowestCardLevel, or Clamp throws.
    /// </summary>
    private static int CardLevel(ChessManager record, ChessType type) => Math.Clamp(
        record.HighestLevel(type) - Dice.Play.Between(1, 3), LowestCardLevel, DataManager.Instance.chessContainer.TopLevel(type));
}
