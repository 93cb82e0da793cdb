using ZVK;

/// <summary>A unit as it is saved. The index is its tile, and means nothing in the inventory.</summary>
public sealed class ChessStats(ChessType type, int level, int index)
{
    public ChessType type = type;
    public int level = level;
    public int index = index;

    public override string ToString() => FormattableString.Invariant($"{type} level {level} on tile {index}");
}
