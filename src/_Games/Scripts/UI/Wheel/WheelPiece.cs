using ZVK;

public enum RewardType
{
    COIN,
    CHARACTER,
}

/// <summary>What one slice of the lucky wheel pays.</summary>
public sealed class WheelPiece
{
    public int index;
    public Sprite? icon;
    public RewardType rewardType;
    public ChessType chessType;
    public int level;
    public int amount;
    public int chanceRate;
    public int requreAdCount;
    public int requreSpinCount;
}
