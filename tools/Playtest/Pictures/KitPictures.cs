/*
 * Opens popups, promotions and ads by calling the game's services directly, and saves a picture of
 * each. The three groups use separate sessions, since each needs its own save, files or ad
 * settings. Within a session one thing is usually closed before the next is opened, so that it
 * does not show in the next picture.
 */
using GamePlugins;
using Muster.Content;
using Muster.LocalServices;
using quonda.sdk;

namespace Muster.Playtest;

/// <summary>The shell's popups, the promotions and the ad cards. Play reaches few, so they are asked for directly.</summary>
internal static class KitPictures
{
    /// <summary>
    /// Simulated time, so this wait costs 5400 steps and not a minute and a half of real time.
    /// </summary>
    private const float SecondsBetweenAudioAds = 90;

    public static void Take(Studio studio)
    {
        ShellPopups(studio);
        Promotions(studio);
        Ads(studio);
    }

    private static void ShellPopups(Studio studio)
    {
        using var shoot = studio.Open(Saves.AtLevel(1)).ToMenu();
        var shell = SDKManager.Instance;
        // Tap waits until its control is in reach, and fails after 3600 steps. A renamed button
        // therefore stops the chain here instead of leaving a popup open.
        shoot.Do(() => shell.showPopupNotConnection()).Take("popup-no-connection").Tap("OK")
            .Do(shell.showNotSupportIAP).Take("popup-no-purchases").Tap("OK")
            .Do(() => shell.showUpdate(9, 1, "", "", "", "")).Take("popup-update").Tap("Close")
            .Do(() => shell.showRate()).Take("popup-rate").Tap("NotReally").Take("popup-rate-thanks").Tap("OK");
        TakeTemplate(shoot, "Popup/UIChooseLanguage", "popup-language");
        TakeTemplate(shoot, "Popup/UIChooseAge", "popup-age");
        // Comes last because nothing here closes it; the session ends with it open.
        shoot.Do(shell.showWait4ShowFull).Take("popup-waiting", after: 0.3f);
    }

    private static void Promotions(Studio studio)
    {
        var games = from name in (string[])["rocket", "melon", "whale"]
                    select new { name, pkg = "com.example." + name, appid = name, icon = "", link = "", des = "" };
        // Writing returns an action that puts this object into remote-config.json in the folder it
        // is given. The property names are written as they stand, so renaming one changes the
        // file.
        var remote = Saves.Writing(new { cf_game_promo_android = new { ver = 1, games } }, "remote-config.json");
        using var shoot = studio.Open(Saves.AtLevel(1), files: remote).ToMenu();
        shoot.Do(() => World.Current.Root.Find<WrapperBtOtherGame>()!.gameOther.Entity.Active = true).Take("promotion-button")
            .Tap("OpenSettings").Take("promotion-row");
        TakeTemplate(shoot, "Popup/PopupMyOpenAds", "promotion-poster");
        shoot.Do(() => PopupManager.Instance!.showNewPopup<MyOpenAdsStaticCtrl>()!.initAds(1, "", ""))
            .Take("promotion-popup", after: 3.5f).Tap("Close");
    }

    private static void Ads(Studio studio)
    {
        using (var shoot = studio.Open(Saves.AtLevel(1), files: Studio.AdOutcome("fill")).ToMenu().Wait(6))
        {
            // Audio has a session of its own below, during a run and at the grid. Native is not
            // pictured here.
            foreach (var format in Enum.GetValues<AdFormat>().Except([AdFormat.Native, AdFormat.Audio]))
            {
                var network = shoot.Session.App.Services.Ads;
                // Clears what is still showing, so that the picture holds only the new ad. The
                // list is a copy, as destroying an ad may change OnScreen during the loop.
                network.OnScreen.ToList().ForEach(other => other.Destroy());
                var ad = network.Request(AdSource.Admob, format, "gallery", (_, _) => { });
                // Show is tried again before every step until it returns true, which allows for an
                // ad that is not ready at once.
                shoot.Await("an ad", () => ad.Show()).Take($"ad-{format.ToString().ToLowerInvariant()}").Do(ad.Close);
            }
        }

        using (var shoot = studio.Open(Saves.AtLevel(7).WithGold(500), ads: true))
        {
            var network = shoot.Session.App.Services.Ads;
            bool IsAudioAdOn() => network.OnScreen.Any(ad => ad.Format == AdFormat.Audio);
            shoot.Catch("ad-audio-run", IsAudioAdOn, after: 2).ToGrid().Wait(SecondsBetweenAudioAds)
                .Do(() => UIManager.Instance.ShowAdAudio(Shoot.Battle.BattlePanel!.audioRect))
                .Await("an audio ad", IsAudioAdOn).Take("ad-audio-battle");
        }
    }

    private static void TakeTemplate(Shoot shoot, string path, string name)
    {
        // A canvas of its own lets the template be shown without the code that normally opens it.
        // Destroying the canvas takes the template away with it.
        var canvas = UiCanvas.On(new Entity("Gallery"), CanvasOrder.Shell).Entity;
        Catalog.Template(path).Build(canvas).Active = true;
        shoot.Take(name).Do(canvas.Destroy);
    }
}
