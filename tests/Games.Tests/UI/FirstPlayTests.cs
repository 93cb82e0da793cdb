/*
 * Takes a new player through the language and age screens to the menu, then restarts to see that
 * they do not return. With the age screen switched off, the language screen itself records the
 * first play and opens the menu, but offline it stays and records nothing.
 */
using ZVK;

namespace Muster.Tests;

public sealed class FirstPlayTests : ScreenTest
{
    [Fact]
    public void ANewPlayerPassesTheLanguageAndAgeScreensOnce()
    {
        Start(("check_firstplay", 0));
        var language = Assert.IsType<ChooseLanguageScreen>(Shown);
        App.Tap(language.LanguageElements[3].ClickBtn);
        var tiles = language.LanguageElements;
        // Only the chosen tile may carry the first sprite, so the previous choice must have lost
        // it.
        Assert.Same(tiles[3], Assert.Single(tiles, tile => tile.ObjImg.Sprite == language.sprites[0]));
        Assert.False(language.ContinueBtn.IsLive);
        App.Run(2.5f);
        App.Tap(language.ContinueBtn);

        var age = Assert.IsType<ChooseAgeScreen>(Shown);
        App.Run(0.5f);
        // Twenty presses run into the lower limit, so one step back up shows the minimum plus one.
        for (int i = 0; i < 20; i++)
            App.Tap(age.LeftBtn);
        App.Tap(age.RightBtn);
        Assert.Equal(($"{age.minValue + 1}", "1", false), (age.Agetxt.Text, age.TimeCountDowntxt.Text, age.ConfirmBtn.IsLive));
        // The confirm button appears only when the countdown, now at 1, has run out.
        App.Run(1.2f);
        App.Tap(age.ConfirmBtn);
        Assert.IsType<MainMenu>(Shown);

        Restart();
        Assert.IsType<MainMenu>(Shown);
    }

    [Theory]
    [InlineData(true, ScreenName.MENU, 1)]
    [InlineData(false, ScreenName.CHOOSELANGUAGE, 0)]
    public void WithoutTheAgeScreenTheLanguageScreenRecordsTheFirstPlayOrStays(
        bool online, ScreenName next, int recorded)
    {
        (string, object)[] saved = [("check_firstplay", 0), ("cf_chooseage", 0)];
        if (online)
            Start(saved);
        else
            StartOffline(saved);

        App.Tap(App.Find<ChooseLanguageScreen>().DoneBtn);
        Assert.Equal((next, recorded), (Shown.screenName, DataManager.Instance.CheckFirstPlay));
    }
}
