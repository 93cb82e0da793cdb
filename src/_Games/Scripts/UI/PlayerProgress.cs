using quonda.sdk;

namespace ZVK;

/// <summary>The player's level and gold, as the screens read and advance them.</summary>
public static class PlayerProgress
{
    private const int NormalWinsPerBackwardLevel = 3;

    public static int Level => GameRes.GetLevel(Level_type.Normal);

    public static string LevelTitle => $"Level {Level}";

    public static int Gold => GameRes.getRes(RES_type.GOLD, 0);

    /// <summary>
    /// Rewards and prices grow with saved levels, and must not wrap round to the other sign however high those are.
    /// </summary>
    public static int Coins(long amount) => (int)Math.Clamp(amount, 0, int.MaxValue);

    /// <summary>Counts the level being played as won, and picks the mode of the next.</summary>
    public static void Advance()
    {
        if (GameManager.GameMode == GAMEMODE.BACKWARD)
        {
            GameRes.IncreaseLevel(Level_type.Backward);
            PlayerPrefsUtil.currentModeGame = (int)GAMEMODE.NORMAL;
        }
        else if (++PlayerPrefsUtil.countPlayNormal >= NormalWinsPerBackwardLevel)
        {
            PlayerPrefsUtil.countPlayNormal = 0;
            PlayerPrefsUtil.currentModeGame = (int)GAMEMODE.BACKWARD;
        }

        GameRes.IncreaseLevel(Level_type.Normal);
    }
}
