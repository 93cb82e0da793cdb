namespace Muster.Engine;

/// <summary>
/// Centres its active children in equal cells, row by row from the top. One column makes a column; the default, a row.
/// </summary>
public sealed class UiLayout : UiElement
{
    /// <summary>From the centre of one cell to the next.</summary>
    public required Vector2 Pitch { get; set; }

    public int Columns { get; set; } = int.MaxValue;

    /// <summary>Sizes its own box to the cells, as the content of a <see cref="UiScroll"/> needs.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Places the children now; otherwise that happens at the end of every step.</summary>
    public void Arrange()
    {
        int count = 0;
        foreach (var child in Entity.Children)
            count += child.Active ? 1 : 0;
        int columns = Math.Clamp(count, 1, Columns);
        int rows = (count + columns - 1) / columns;
        if (FitsContent)
            Box.Extent = Pitch * new Vector2(columns, rows);

        int index = 0;
        foreach (var child in Entity.Children)
        {
            if (!child.Active)
                continue;
            var (row, column) = Math.DivRem(index++, columns);
            int inRow = Math.Min(columns, count - row * columns);
            child.LocalPosition = new Vector3(Pitch * new Vector2(column - (inRow - 1) / 2f, (rows - 1) / 2f - row), 0);
        }
    }

    protected internal override void OnLateStep() => Arrange();
}
