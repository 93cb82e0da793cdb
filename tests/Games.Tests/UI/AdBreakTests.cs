/*
 * Plays one placement twice, with its flag at 0 and then at 1, and counts the interstitials met
 * between the result screen and the main menu. The rules first switch all four placements off and
 * then set the one under test, so the count has to equal the flag. Press closes an interstitial as
 * soon as it is counted, which leaves the next button free to be tapped.
 */
using Muster.LocalServices;
using ZVK;

namespace Muster.Tests;

/// <summary>The moments at which the screens ask for an interstitial.</summary>
public sealed class AdBreakTests : ScreenTest
{
    [Theory]
    [InlineData("continue_win")]
    [InlineData("continue_lose")]
    [InlineData("chestreward")]
    [InlineData("endgame")]
    public void EachBreakFollowsTheRuleOfItsOwnPlacement(string placement)
    {
        App.With("local-services.json", "{}");
        foreach (int flag in (int[])[0, 1])
        {
            string rules = $$$"""
                {"full_continue_win,full_continue_lose,full_chestreward,full_endgame":{"flag":0},
                 "full_{{{placement}}}":{"flag": {{{flag}}} }}
                """;
            // Ads are put back in force here, and the three keys make continue lead into the chest
            // room.
            Start(("key_mem_rm_ads", 0), ("game_res_lv_normal", 9), ("KeyGift", 3), ("cf_ads_placement", rules));
            App.Run(31);

            var end = Finish(win: placement != "continue_lose");
            var room = end.chestRewardPanel;
            // Five presses are summed, yet a flag of 1 allows one interstitial: for chestreward
            // the three chests together bring one, not three.
            int shown = Press((end.isWin ? (ResultDisplay)end.WinDisplay : end.LoseDisplay).continueBtn)
                + room.OpenButtons[..3].Sum(chest => Press(chest.ClickBtn))
                + Press(room.continueButton);

            Assert.Equal(flag, shown);
            Assert.IsType<MainMenu>(Shown);
        }
    }

    /// <returns>1 when an interstitial came, which is then closed.</returns>
    private int Press(UiButton button)
    {
        App.Tap(button);
        App.Run(1.5f);
        if (App.Services.Ads.FullScreen is not { Format: AdFormat.Interstitial } ad)
            return 0;
        ad.Close();
        App.Run(1.5f);
        return 1;
    }
}
