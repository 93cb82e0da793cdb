namespace FindTreasure;

public sealed class FindTreasureLevelSO
{
    public readonly List<TreasureLevel> listLevel = [];

    public TreasureLevel? GetLevel(int level) => listLevel.Find(known => known.level == level);

    /// <summary>Takes the place of a level with the same number.</summary>
    public void AddLevel(TreasureLevel level)
    {
        int index = listLevel.FindIndex(known => known.level == level.level);
        if (index < 0)
            listLevel.Add(level);
        else
            listLevel[index] = level;
    }
}
