/*
 * Shows a record's reinforcements as buttons, one for each pair of type and level. Refresh sets
 * the amounts to zero but keeps the buttons for reuse, and UpdateDisplay adds to them, so Refresh
 * has to come first when a list is shown anew.
 */
namespace ZVK;

/// <summary>The units that wait to be summoned, as one button for each kind and level.</summary>
public sealed class AllyInventory : Component
{
    public required Template<SummonAllyButton> allyButtonPrefab;
    public required Entity holder;
    public List<SummonAllyButton> listButton = [];
    public BattlePanel battlePanel = null!;

    public void Refresh()
    {
        foreach (var button in listButton)
            button.SetAmount(0);
    }

    public void UpdateDisplay(ChessManager record)
    {
        foreach (var ((type, level), count) in record.reinforcement.CountBy(entry => (entry.type, entry.level)))
        {
            var button = listButton.Find(known => known.chessInfo.type == type && known.chessInfo.level == level);
            if (button is null)
            {
                button = allyButtonPrefab.Create(holder);
                button.Initialize(this, new ChessStats(type, level, 0));
                listButton.Add(button);
            }

            // Adds to the amount already there: 2 units on top of 3 give 5.
            button.SetAmount(button.amount + count);
        }
    }
}
