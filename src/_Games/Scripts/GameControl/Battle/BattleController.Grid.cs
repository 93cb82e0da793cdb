using quonda.sdk;

namespace ZVK;

public sealed partial class BattleController
{
    public Tiled? GetEmptySlot() => gridAlly.Find(static tile => tile.character is null);

    public bool IsFullChess() => allyCrowd.Count >= gridAlly.Count;

    /// <summary>Takes a new unit of the player's from the pool and stands it on a tile.</summary>
    public AICharacter PlaceAlly(UnitTemplate template, Tiled tile)
    {
        var unit = TakeUnit(template, tile);
        unit.Entity.Get<AllyRunner>()?.Initialize();
        AddAlly(tile, unit);
        return unit;
    }

    public void AddAlly(Tiled tile, AICharacter unit)
    {
        if (!allyCrowd.Contains(unit))
        {
            allyCrowd.Add(unit);

            // The dangers of the road must not reach it here: a runner's death would pool it from under its tile.
            unit.Entity.Get<AllyRunner>()?.DisableRunner();
            unit.Initialize();
            unit.PrepareBattle(this);
            tile.SetCharacter(unit, this);
        }

        RefreshHints();
    }

    public void RemoveAlly(AICharacter unit)
    {
        if (allyCrowd.Remove(unit))
            battlePanel?.UpdateDisplay();
    }

    /// <summary>Marks the units that can merge, or with false unmarks all. The very first pair starts the tutorial.</summary>
    /// <returns>Whether any unit is marked.</returns>
    public bool Check4Merge(bool turnOn)
    {
        bool found = false;
        foreach (var unit in allyCrowd.OfType<AllyCharacter>())
        {
            var partner = turnOn ? allyCrowd.Find(other => Tiled.MergeResult(unit, other) is not null) : null;
            if (partner is null)
            {
                unit.StopMergeEffect(AllyCharacter.MergeHint);
                continue;
            }

            found = true;
            unit.PlayMergeEffect(AllyCharacter.MergeHint);
            if (battlePanel is not null && PlayerPrefsUtil.firstTime == 0)
            {
                PlayerPrefsUtil.firstTime = 1;

                // The tiles, because the runners may still be on their way to them.
                battlePanel.OnTutorial(gridAlly[unit.index].Entity.Position, gridAlly[partner.index].Entity.Position);
            }
        }

        return found;
    }

    public void CheckUnlockChess(AICharacter unit)
    {
        if (unit.level <= chessManager.HighestLevel(unit.chessType))
            return;
        chessManager.HighestLevel(unit.chessType) = unit.level;
        battlePanel?.UnlockNewChess(unit);
    }

    private void RefreshHints()
    {
        battlePanel?.ShowButtonAnim(!Check4Merge(true));
        battlePanel?.UpdateDisplay();
    }
}
