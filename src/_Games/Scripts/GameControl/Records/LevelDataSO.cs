namespace ZVK;

/// <summary>An enemy unit and the index of its tile.</summary>
public sealed record Slots(int index, int level, ChessType chessType);

public sealed record LevelData(int level, Slots[] slots);

/// <summary>The hand-made enemy grids: entry n − 1 belongs to normal level n.</summary>
public sealed class LevelDataSO
{
    public List<LevelData> levels = [];

    public void AddLevel(LevelData data)
    {
        if (levels.Exists(entry => entry.level == data.level))
            levels = levels.ConvertAll(entry => entry.level == data.level ? data : entry);
        else
            levels.Add(data);
    }
}
