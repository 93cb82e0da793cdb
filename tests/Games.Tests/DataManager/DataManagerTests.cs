/*
 * Checks that DataManager prices, saves and reloads the player's purchases, refuses damaged
 * records and announces coin changes. Saved values are passed to AtMenu, so they are in place
 * before the app starts.
 */
using quonda.sdk;
using ZVK;

namespace Muster.Games.Tests;

public sealed class DataManagerTests
{
    private const string Key = "zvk_user_data";

    [Fact]
    public void PurchasesRaiseTheirOwnPriceAndAreSaved()
    {
        using var app = TestCourse.AtMenu();
        var data = DataManager.Instance;
        Assert.False(Host.Prefs.HasKey(Key));

        data.UpgradePriceChess(ChessType.MELEE, 3);
        data.UpgradeCoin(1);
        Assert.Equal(
            """{"level":1,"levelHealth":1,"levelPower":1,"levelCoin":2,"meleeBought":3,"rangerBought":0,"bonusFactor":1}""",
            Host.Prefs.GetString(Key));

        // Reading the record back shows that the price of 1007 follows from the saved count of 3,
        // while the ranger's stays at 100.
        data.LoadData();
        Assert.Equal((1007, 100), (data.GetPriceChess(ChessType.MELEE), data.GetPriceChess(ChessType.RANGER)));
    }

    /// <summary>
    /// Cut-off text, a negative count and one that fits an int but is too large are all refused:
    /// prices start again at 100 and the text is kept under another key.
    /// </summary>
    [Theory]
    [InlineData("{\"level\":")]
    [InlineData("{\"meleeBought\":-5}")]
    [InlineData("{\"meleeBought\":2000000000}")]
    public void AnUnsoundRecordIsSetAside(string text)
    {
        using var app = TestCourse.AtMenu((Key, text));
        Assert.Equal(100, DataManager.Instance.GetPriceChess(ChessType.MELEE));
        Assert.Equal(text, Host.Prefs.GetString(Key + SavedRecord.DamagedSuffix));
    }

    [Fact]
    public void ACoinChangeIsAnnouncedBeforeItHappens()
    {
        using var app = TestCourse.AtMenu(("game_res_gold", 1000));
        (int, int, int) heard = default;
        // The handler reads the store while the event is raised and still finds 1000, so listeners
        // must take the new amount from the arguments.
        DataManager.OnAddCoin += (before, after, _) => heard = (before, after, GameRes.getRes(RES_type.GOLD));
        DataManager.Instance.AddCoin(-300, 0, "upgrade");
        Assert.Equal((1000, 700, 1000), heard);
        Assert.Equal(700, GameRes.getRes(RES_type.GOLD));
    }
}
