namespace Muster.Content;

/// <summary>Where things lie in the arena, from the end of the track at its origin.</summary>
public static class ArenaPlan
{
    public const int Columns = 5;
    public const int Rows = 4;
    public const int TileSize = 4;

    /// <summary>The middle of each grid's nearest row.</summary>
    public const float AllyRow = 8;
    public const float EnemyRow = 30;
    public const float Midfield = (AllyRow + (Rows - 1) * TileSize + EnemyRow) / 2;

    /// <summary>To the inside of the walls.</summary>
    public const float HalfWidth = 11.5f;
    public const float Length = 46.5f;

    /// <summary>How far below the floor the land lies.</summary>
    public const float Depth = 8;
}
