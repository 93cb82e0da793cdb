namespace ZVK;

public sealed record ChessInfo(int level, ChessType type, UnitTemplate chessObject);

/// <summary>A table of unit templates: all melee levels in order, then all ranged levels.</summary>
public sealed class ChessContainerSO
{
    public required ChessInfo[] container;

    public UnitTemplate? GetChess(int level, ChessType type)
    {
        foreach (var entry in container)
        {
            if (entry.level == level && entry.type == type)
                return entry.chessObject;
        }

        return null;
    }

    public bool Lacks(ChessStats piece) => GetChess(piece.level, piece.type) is null;

    public int TopLevel(ChessType type) => container.Where(entry => entry.type == type).Max(entry => entry.level);
}
