/*
 * Brings new units to the player: bought with coins, earned by a video or summoned from the
 * inventory. Each way looks for an empty tile first and passes it to Recruit, which places the
 * unit through PlaceAlly. Only the reward falls back on the inventory when it cannot be placed.
 */
namespace ZVK;

public sealed partial class BattleController
{
    public void BuyAlly(ChessType type)
    {
        // Checked before paying, so a full grid costs nothing.
        if (GetEmptySlot() is not { } tile)
            return;
        var data = DataManager.Instance;
        // The price is read and paid before the next line raises it for the following purchase.
        data.AddCoin(-data.GetPriceChess(type), 0, $"buy_{type}_ally");
        data.UpgradePriceChess(type, 1);
        Recruit(type, 1, tile).PlayMergeEffect(AllyCharacter.ArrivalBurst);
        SaveInfoChess();
    }

    public void TakeAllyFromReward(ChessType type) => ScreenAds.OfferVideo("GetChess", () =>
    {
        // Tested when the reward arrives, since the fight may have begun or the grid filled up
        // during the video.
        if (GameManager.BattleState == BattleState.PREPARE && GetEmptySlot() is { } tile)
        {
            Recruit(type, 1, tile);
        }
        else
        {
            chessManager.reinforcement.Add(new ChessStats(type, 1, 0));
            battlePanel?.ShowInventory();
        }

        SaveInfoChess();
    });

    public void SummonAlly(ChessStats stats)
    {
        // Entries of equal type and level are interchangeable, so the first match will do; it is
        // removed only once a tile is found.
        int entry = chessManager.reinforcement.FindIndex(waiting => waiting.type == stats.type && waiting.level == stats.level);
        if (entry < 0 || GetEmptySlot() is not { } tile)
            return;
        chessManager.reinforcement.RemoveAt(entry);
        Recruit(stats.type, stats.level, tile).PlayMergeEffect(AllyCharacter.ArrivalBurst);
    }

    /// <summary>
    /// The container must have a template for this level and type, as the lookup is not checked for
    /// null.
    /// </summary>
    private AllyCharacter Recruit(ChessType type, int level, Tiled tile)
    {
        AudioManager.Instance.PlayOneShot("upgrade_chess");
        return (AllyCharacter)PlaceAlly(allyContainer.GetChess(level, type)!, tile);
    }
}
