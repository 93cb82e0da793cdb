using static Muster.Playtest.Shoot;

namespace Muster.Playtest;

/// <summary>The grid, its popups and its fights.</summary>
internal static class BattlePictures
{
    private const int Level = 7;

    // Past the hand-made levels, where a saved enemy grid is used.
    private const int LateLevel = 100;

    /// <summary>Every high unit once.</summary>
    public static (ChessType, int)[] Champions => Army(lowest: 6, highest: 11);

    private static bool IsFighting => GameManager.BattleState == BattleState.FIGHT;

    public static void Take(Studio studio)
    {
        Tutorial(studio);
        using (var shoot = studio.Open(Saves.AtLevel(Level).WithGold(5000).WithArmy(Army(lowest: 1, highest: 4))))
        {
            shoot.ToGrid().Take("battle-preparation")
                .Tap("OpenCatalogue").Take("popup-melee-units").Tap("RangerTab").Take("popup-ranged-units").Tap("Close")
                .Tap("StartBattle").Take("battle-low-units", after: 1.6f);
        }

        using (var shoot = studio.Open(Saves.AtLevel(LateLevel).WithArmy(Champions).WithEnemies(Champions)))
            shoot.ToGrid().Tap("StartBattle").Take("battle-high-units", after: 1.6f);

        Aid(studio, "supply", "count_show_supply", () => Battle.supplyCoin.Entity);
        Aid(studio, "support", "count_lose", () => Battle.airSupport.Entity);
    }

    private static (ChessType, int)[] Army(int lowest, int highest) =>
    [
        .. from type in (ChessType[])[ChessType.RANGER, ChessType.MELEE]
           from level in Enumerable.Range(lowest, highest - lowest + 1)
           select (type, level),
    ];

    private static void Tutorial(Studio studio)
    {
        var save = Saves.AtLevel(1);
        save.Remove("first_time");
        using var shoot = studio.Open(save);
        shoot.ToGrid().Take("battle-tutorial")
            .PlayUntil(() => Battle.BattlePanel!.unlockCard.IsLive).Await("CollectUnit").Take("popup-new-unit")
            .Catch("battle-first-fight", () => IsFighting, after: 1.5f);
    }

    /// <param name="studio">Takes the pictures.</param>
    /// <param name="name">Of the pictures.</param>
    /// <param name="counter">The preference that brings the aid when it is high.</param>
    /// <param name="carrier">What flies above the field and opens the offer.</param>
    private static void Aid(Studio studio, string name, string counter, Func<Entity> carrier)
    {
        // A last stand leaves few runners, and so the free tile that the support needs.
        var save = Saves.AtLevel(LateLevel, backwardLevel: 1).WithArmy(Army(lowest: 2, highest: 5)).With(counter, 9);
        using var shoot = studio.Open(save);
        shoot.ToGrid().Await(name, () => MathF.Abs(carrier().LocalPosition.X) < 5).Take("battle-" + name, after: 0)
            .Tap(carrier()).Take("popup-" + name);
    }
}
