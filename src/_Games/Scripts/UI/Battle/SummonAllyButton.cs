/*
 * Stands for one kind of unit waiting in the inventory: it shows the picture, level and count, and
 * each click puts one unit into the battle.
 */
using System.Globalization;

namespace ZVK;

public sealed class SummonAllyButton : Component
{
    public required UiText amountText;
    public required UiText levelText;
    public required UiImage icon;
    public required UiButton button;
    public ChessStats chessInfo = null!;
    public AllyInventory inventory = null!;
    public int amount;

    public void Initialize(AllyInventory owner, ChessStats kind)
    {
        (inventory, chessInfo) = (owner, kind);
        icon.Sprite = CardAtlas.Picture(CardAtlas.Name(kind.type, kind.level));
        levelText.Text = kind.level.ToString(CultureInfo.InvariantCulture);
        // A second Initialize would make one click summon twice.
        button.Clicked += Summon;
    }

    public void SetAmount(int waiting)
    {
        amount = waiting;
        amountText.Text = amount.ToString(CultureInfo.InvariantCulture);
        // The button disappears with its last unit.
        Entity.Active = amount > 0;
    }

    public void Summon()
    {
        var battle = inventory.battlePanel.battleController;
        // Without a free tile the click costs nothing and the amount stays.
        if (battle.GetEmptySlot() is null)
            return;
        SetAmount(amount - 1);
        battle.SummonAlly(chessInfo);
    }
}
