/*
 * Checks the stored levels and resource amounts that GameRes keeps in the preferences under
 * game_res_ keys. The tests write raw values first, call GameRes, and read back either through it
 * or straight from the preferences. The host supplies those preferences and the clock that delayed
 * additions wait on.
 */
using quonda.sdk;

namespace Muster.Tests;

public sealed class GameResTests : IDisposable
{
    private readonly TestHost _host = new();

    [Fact]
    public void EveryKindOfLevelAdvancesTheCommonOne()
    {
        Host.Prefs.SetInt("game_res_lv_cm", 12);
        Host.Prefs.SetInt("game_res_lv_backward", -3);
        Host.Prefs.SetInt("game_res_level", 9);
        GameRes.transLevelOld2New();

        GameRes.IncreaseLevel(Level_type.Normal);
        GameRes.IncreaseLevel(Level_type.Backward);
        GameRes.IncreaseLevel("hunt");
        // The move from the old key must happen once; repeated here, it would set normal back from
        // 10 to 9.
        GameRes.transLevelOld2New();

        string[] kinds = ["cm", "normal", "backward", "hunt"];
        // The common level gains one from each of the three calls, 12 to 15. Normal takes the old
        // 9 and becomes 10; a negative or missing level counts as 1 and becomes 2.
        Assert.Equal([15, 10, 2, 2], kinds.Select(kind => Host.Prefs.GetInt("game_res_lv_" + kind)));
        Assert.Equal(15, GameRes.GetLevel(""));
    }

    [Fact]
    public void ADefaultIsTheStartingAmountOnlyOnce()
    {
        Assert.Equal(0, GameRes.getRes(RES_type.GOLD));
        Assert.False(Host.Prefs.HasKey("game_res_gold"));
        // A default is stored when no amount exists yet, which is why 500 can be spent next. After
        // that the saved 0 wins over the default.
        Assert.Equal(500, GameRes.getRes(RES_type.GOLD, 500));
        Assert.True(GameRes.AddRes("gold", -500));
        Assert.Equal(0, GameRes.getRes(RES_type.GOLD, 500));
    }

    /// <summary>
    /// A refused change still takes effect: 20 - 30 reports -10 to the callback, stores 0 and
    /// returns false. Callers who must not lose the rest ask isAddRes first, which changes nothing.
    /// At the top the sum stops at int.MaxValue instead of wrapping.
    /// </summary>
    [Theory]
    [InlineData(20, -30, -10, 0, false)]
    [InlineData(int.MaxValue - 1, 5, int.MaxValue, int.MaxValue, true)]
    public void SumsStopAtBothEnds(int before, int change, int reported, int stored, bool accepted)
    {
        Host.Prefs.SetInt("game_res_gold", before);
        (int, int) told = default;

        Assert.Equal(accepted, GameRes.isAddRes(RES_type.GOLD, change));
        Assert.Equal(accepted, GameRes.AddRes(RES_type.GOLD, change, cb: (old, now) => told = (old, now)));

        Assert.Equal((before, reported), told);
        Assert.Equal(stored, GameRes.getRes(RES_type.GOLD));
    }

    [Fact]
    public void ASavedDebtDoesNotSwallowTheNextReward()
    {
        Host.Prefs.SetInt("game_res_gold", int.MinValue);
        // A negative balance counts as 0 before the sum, so the reward arrives whole.
        GameRes.AddRes(RES_type.GOLD, 300);
        Assert.Equal(300, GameRes.getRes(RES_type.GOLD));
    }

    [Fact]
    public void ADelayedAdditionWaits()
    {
        // True comes back at once, before the amount has changed.
        Assert.True(GameRes.AddRes(RES_type.HEART, 3, delayTime: 1.5f));
        _host.Run(1.4f);
        Assert.Equal(0, GameRes.getRes("heart"));
        _host.Run(0.2f);
        Assert.Equal(3, GameRes.getRes("heart"));
    }

    public void Dispose() => _host.Dispose();
}
