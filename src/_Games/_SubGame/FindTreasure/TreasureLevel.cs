namespace FindTreasure;

/// <summary>A cell of the board: x is its row, counted away from the camera, and y its column.</summary>
public readonly record struct Coord(int x, int y);

public sealed record ObjStats(int healthBonus = 0);

/// <summary>An object of the type <paramref name="id"/> on a cell.</summary>
public sealed record ObjInLevel(int id, Coord coord, ObjStats objStats);

public sealed record TreasureLevel(int level, Coord startPos, Coord endPos, List<ObjInLevel> objInLevels);
