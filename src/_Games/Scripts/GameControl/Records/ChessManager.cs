using ZVK;

/// <summary>The saved record of a battle grid: its units, the inventory, and the highest levels ever reached.</summary>
public sealed class ChessManager
{
    public const string PlayerKey = "chess_info";
    public const string EnemyKey = "chess_enemy_pref";

    public List<ChessStats> chessPieces = [];
    public List<ChessStats> reinforcement = [];
    public int highestMeleeLevel = 1;
    public int highestRangerLevel = 1;

    /// <summary>Whatever is saved, the result has both lists, only entries of a known type, and levels from 1.</summary>
    public static ChessManager Load(string key = PlayerKey)
    {
        var record = SavedRecord.Load<ChessManager>(key);
        record.chessPieces ??= [];
        record.reinforcement ??= [];
        record.Discard(piece => piece is null || piece.level < 1 || !Enum.IsDefined(piece.type));
        if (record.highestMeleeLevel < 1 || record.highestRangerLevel < 1)
            Log.Warning($"Ignored a highest level below 1 in \"{key}\".");
        record.highestMeleeLevel = Math.Max(1, record.highestMeleeLevel);
        record.highestRangerLevel = Math.Max(1, record.highestRangerLevel);
        return record;
    }

    public void Save(string key = PlayerKey) => SavedRecord.Save(key, this);

    public ref int HighestLevel(ChessType type) => ref type == ChessType.MELEE ? ref highestMeleeLevel : ref highestRangerLevel;

    /// <summary>Takes entries that cannot be used off the grid and out of the inventory, and logs them.</summary>
    public void Discard(Predicate<ChessStats> unusable)
    {
        foreach (var piece in chessPieces.FindAll(unusable).Concat(reinforcement.FindAll(unusable)))
            Log.Warning($"Ignored a saved unit that does not exist: {piece}");
        chessPieces.RemoveAll(unusable);
        reinforcement.RemoveAll(unusable);
    }
}
