/*
 * Checks the calls that the game's helpers make into the Android plugins, and what is saved or
 * journaled as a result. A test host supplies device settings, Java classes and preferences, and
 * its journals show what reached the device. The tests cover cached country and advertising ids,
 * vibration, store links, consent, and plugin calls that the game itself does not make.
 */
using quonda.plugin.Android;
using quonda.sdk;

namespace Muster.Tests;

public sealed class GameHelperTests : IDisposable
{
    private readonly TestHost _host = new();

    [Theory]
    [InlineData("", "", "de", true)]
    [InlineData("default", "00000000-0000", "de", true)]
    [InlineData("fr", "known", "fr", false)]
    public void WhatIsNotKnownIsAskedOfThePluginAndSaved(string savedCountry, string savedId, string country, bool asksForId)
    {
        (_host.Services.Settings.Country, _host.Services.Settings.Language) = ("DE", "TR");
        // The preferences are filled before the helper is added, so it starts from them. An empty
        // text, "default" and the zero id count as unknown and are asked for again; "fr" and
        // "known" are kept.
        Host.Prefs.SetString("mem_countryCode", savedCountry);
        Host.Prefs.SetString("key_ads_identify", savedId);

        var helper = _host.Add<GameHelper>();
        _host.Step(3);

        string id = asksForId ? _host.Services.Device.AdvertisingId : savedId;
        Assert.Equal((country, "tr", id), (helper.countryCode, helper.languageCode, helper.AdsIdentify));
        string[] keys = ["mem_countryCode", "mem_languageCode", "key_ads_identify"];
        // The answers must also be saved, with the device's "DE" and "TR" in lower case.
        Assert.Equal([country, "tr", id], keys.Select(key => Host.Prefs.GetString(key)));
    }

    [Fact]
    public void VibrationFollowsItsSettingAndABrokenPluginIsSurvived()
    {
        var helper = _host.Add<GameHelper>();
        helper.Vibrate(Type_vibreate.Vib_Error);
        helper.Vibrate((Type_vibreate)99);
        GameHelper.ChangeSettingVibrate(false);
        helper.Vibrate(Type_vibreate.Vib_Max);
        // Three calls leave two lines: a number cast to the enum does not throw, and the call made
        // with vibration switched off adds nothing.
        Assert.Equal(["-1 70", "60 35"], _host.Folder.Journal("device").Select(line => $"{line["amplitude"]} {line["length"]}"));

        GameHelper.ChangeSettingVibrate(true);
        // The plugin is replaced by a bare object without its methods. Vibrating then does nothing
        // and the review request returns false, but asking for the country code passes the Java
        // exception on.
        _host.Services.Java.Register("quonda.plugin.util.GameUtil", _ => new object());
        helper.Vibrate(Type_vibreate.Vib_Max);
        Assert.False(helper.appReview());
        Assert.Throws<JavaException>(helper.getCountryCode);
    }

    [Fact]
    public void APackageIdCannotAddToTheStoreLink()
    {
        _host.Add<GameHelper>().gotoStore("a&b=c#d");
        // '&', '=' and '#' are escaped as %26, %3D and %23, so the whole text stays inside the id
        // parameter.
        Assert.EndsWith("details?id=a%26b%3Dc%23d", _host.Folder.Journal("device").Single().Text("url"));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void ConsentIsAskedAtMostOnce(int answered, int prompts)
    {
        Host.Prefs.SetInt("mem_show_CMP", answered);
        // Both calls are evaluated from left to right. With nothing saved the first one prompts
        // and the second does not; with a saved 1 neither does.
        Assert.Equal((prompts == 1, false), (GameHelper.showCMP(), GameHelper.showCMP()));
        Assert.Equal(prompts, _host.Folder.Events("device").Length);
    }

    [Fact]
    public void CallsThatTheGameNeverMakesStillMatchTheirPlugins()
    {
        GameHelperAndroid.Share("body", "subject", "file.png", null, "image/png", chooser: true, "Share");
        GameHelperAndroid.Share("body", "subject", "", null, "text/plain", chooser: false, "Share");
        GameHelperAndroid.switchFlash(true);
        GameHelperAndroid.ScreenInfo();
        GameHelperAndroid.fixbugBanner();
        var social = _host.Add<SocialHelper>();
        social.javaAuthen();
        social.javaSubmitscore(5, "best");
        social.javaShowLeaderboard();
        var client = new DeviceUtilClient();
        string? country = null;
        client.onGetCountryCode += (_, answer) => country = answer.CountryCode;

        // The order in the tuple matters: getCountryCode raises the event that fills 'country'
        // before that variable is read as the second element.
        Assert.Equal(("us", "us", "en"), (client.getCountryCode(false), country, client.getLanguageCode()));
        // The first share carries a chooser title and a file; the second has neither, which leaves
        // only the separating space.
        Assert.Equal(
            ["Share file.png", " "],
            _host.Folder.Journal("device")[..2].Select(line => $"{line["chooser"]} {line["extras"]!["stream"]}"));
        Assert.Equal(["login", "submit-score", "show-leaderboard"], _host.Folder.Events("social"));
        Assert.Equal(SdkUtil.CurrentTimeMilis(), GameHelper.CurrentTimeMilisReal());
        Assert.True(SdkUtil.getAndroidBuildVersion() > 0 && GameHelperAndroid.getFreeMem() > 0);
    }

    public void Dispose() => _host.Dispose();
}
