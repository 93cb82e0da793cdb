using quonda.sdk;

namespace ZVK;

/// <summary>The player's progress beside the level counters, and the one door through which coins come and go.</summary>
public sealed class DataManager : Singleton<DataManager>
{
    private const string UserDataKey = "zvk_user_data";
    private const string UnpaidRewardKey = "reward_unpaid";
    private const int FirstPrice = 100;

    public required ChessContainerSO chessContainer;

    private UserData userData = new();

    static DataManager() => Statics.OnReset(() => OnAddCoin = null);

    /// <summary>The coins before, the coins after, and the seconds a display should wait. Raised before the change.</summary>
    public static event Action<int, int, float>? OnAddCoin;

    public UserData UserData => userData;

    public int CheckFirstPlay
    {
        get => Host.Prefs.GetInt("check_firstplay");
        set => Host.Prefs.SetInt("check_firstplay", value);
    }

    public int ClickSubcribeYTB
    {
        get => Host.Prefs.GetInt("check_click_subcribeytb");
        set => Host.Prefs.SetInt("check_click_subcribeytb", value);
    }

    public int ClickShowRate
    {
        get => Host.Prefs.GetInt("check_click_show_rate");
        set => Host.Prefs.SetInt("check_click_show_rate", value);
    }

    /// <summary>Keys held.</summary>
    public int KeyGift
    {
        get => Host.Prefs.GetInt("KeyGift");
        set => Host.Prefs.SetInt("KeyGift", value);
    }

    /// <summary>The reward of the result on show, until it is paid: at continue, or at the next start.</summary>
    public int UnpaidReward
    {
        get => Host.Prefs.GetInt(UnpaidRewardKey);
        set
        {
            if (value > 0)
                Host.Prefs.SetInt(UnpaidRewardKey, value);
            else
                Host.Prefs.Delete(UnpaidRewardKey);
        }
    }

    /// <summary>1 from picking up a key until the next win.</summary>
    public int checkKeyAte
    {
        get => Host.Prefs.GetInt("checkKeyAte");
        set => Host.Prefs.SetInt("checkKeyAte", value);
    }

    public void Initialize() => LoadData();

    /// <summary>Pays the reward of a result that the game was closed on.</summary>
    public void PayUnpaidReward()
    {
        if (!Host.Prefs.HasKey(UnpaidRewardKey))
            return;
        int reward = UnpaidReward;
        EndUnpaidReward(reward > 0 ? () => AddCoin(reward, 0, "reward") : null);
    }

    /// <summary>
    /// Ends the reward on offer, together with what pays it or takes its place, in one write that is on disk on return: so it
    /// is paid once, however the game ends.
    /// </summary>
    public void EndUnpaidReward(Action? payment)
    {
        Host.Prefs.Change(() =>
        {
            payment?.Invoke();
            UnpaidReward = 0;
        });
        Host.Prefs.Save();
    }

    public void LoadData() => userData = SavedRecord.Load<UserData>(UserDataKey, data => data.IsSound());

    public void SaveData() => SavedRecord.Save(UserDataKey, userData);

    public void UpgradePower(int amount) => Raise(ref userData.levelPower, amount);

    public void UpgradeCoin(int amount) => Raise(ref userData.levelCoin, amount);

    public void UpgradeHealth(int amount) => Raise(ref userData.levelHealth, amount);

    public int GetBonusFactor() => userData.bonusFactor;

    public void UpgradeBonusFactor(int amount) => Raise(ref userData.bonusFactor, amount);

    public int GetPriceChess(ChessType type) =>
        FirstPrice + (int)((type == ChessType.MELEE ? userData.meleeBought : userData.rangerBought) * 2.5f * 121);

    public void UpgradePriceChess(ChessType type, int amount)
    {
        userData.meleeBought += type == ChessType.MELEE ? amount : 0;
        userData.rangerBought += type == ChessType.RANGER ? amount : 0;
        SaveData();
    }

    /// <summary>The coins change at once; the delay only tells the displays when to catch up.</summary>
    public void AddCoin(int value, float delayTime, string where)
    {
        int coins = GameRes.getRes(RES_type.GOLD, 0);
        OnAddCoin?.Invoke(coins, int.CreateSaturating((long)coins + value), delayTime);
        GameRes.AddRes(RES_type.GOLD, value, where, true, 0, null);
    }

    private void Raise(ref int field, int amount)
    {
        field += amount;
        SaveData();
    }
}
