namespace ZVK;

/// <summary>The player's upgrades and purchases, saved as JSON text in the order of these fields.</summary>
public sealed class UserData
{
    public int level = 1;
    public int levelHealth = 1;
    public int levelPower = 1;
    public int levelCoin = 1;
    public int meleeBought;
    public int rangerBought;
    public int bonusFactor = 1;

    /// <summary>Play never brings a count anywhere near this; beyond it prices would overflow and turn into gifts.</summary>
    private const int Most = 1_000_000;

    public bool IsSound() => levelHealth is >= 1 and <= Most && levelPower is >= 1 and <= Most && levelCoin is >= 1 and <= Most
        && meleeBought is >= 0 and <= Most && rangerBought is >= 0 and <= Most;
}
