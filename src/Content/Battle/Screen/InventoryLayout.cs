/*
 * Builds a window of fixed width with a row inside that grows with its contents and is moved by a
 * UiScroll. The row starts empty: AllyInventory receives it as its holder, together with the
 * SummonButton template, whose copies BuildButton dresses as cards.
 */
using ZVK;

namespace Muster.Content;

/// <summary>A row of small cards that scrolls sideways once it is full.</summary>
internal static class InventoryLayout
{
    private const float CardSize = 146;

    private static readonly Template<SummonAllyButton> SummonButton = new("Summon", BuildButton);

    public static AllyInventory Build(Entity controls, float y)
    {
        var window = controls.AddBox("Inventory", 0, y, 1040, CardSize + 24, Anchors.Bottom);
        var row = window.AddBox("Row", 0, 0, 0, 0);
        // Six cards at a pitch of 162 take 6 × 162 - 16 = 956 and fit the window's 1040; a seventh
        // makes it 1118.
        row.Add(new UiLayout { Pitch = new Vector2(CardSize + 16, CardSize + 24), FitsContent = true });
        window.Add(new UiScroll(row.Require<UiBox>()));
        return window.Add(new AllyInventory { allyButtonPrefab = SummonButton, holder = row });
    }

    private static SummonAllyButton BuildButton(Entity card)
    {
        UiBox.On(card, Anchors.Center, extent: new Vector2(CardSize));
        card.Add(new UiImage { Sprite = Catalog.Sprite("Ui/tile") });
        return card.Add(new SummonAllyButton
        {
            icon = card.UnitPicture(0, 8, CardSize - 18),
            levelText = card.Picture("Ui/round_blue", -48, 48, 58, 58).Entity.Label("", 0, 2, 44, 32),
            amountText = card.Picture("Ui/pill", 36, -50, 88, 48).Entity.Label("", 0, 1, 70, 38),
            button = card.Add<UiButton>(),
        });
    }
}
