/*
 * Walks through the game's screens and saves a picture of each, mostly by pressing the controls a
 * player would press. What appears is decided by the save and options a session starts with, so
 * each block prepares its own. The chains depend on their order: a step begins on the screen where
 * the previous one ended.
 */
namespace Muster.Playtest;

/// <summary>The game's own screens and their popups.</summary>
internal static class ScreenPictures
{
    private const int Level = 7;

    public static void Take(Studio studio)
    {
        // An empty save stands for a newcomer, so the language and age screens come up.
        // Saves.AtLevel marks them as done.
        using (var shoot = studio.Open([], ads: true))
        {
            shoot.Take("screen-splash")
                .Await("Done").Take("screen-language").Tap("Done")
                .Await("Confirm").Take("screen-age").ToMenu().Take("screen-menu-first")
                .Catch("level-steering-hint", () => Player.IsRunning, after: 0.3f);
        }

        Menu(studio);
        Results(studio);
        using (var shoot = studio.Open(Saves.AtLevel(Level), configure: options => options with { DebugPanels = true }))
        {
            // The joystick screen is opened directly, after the menu has been pictured.
            shoot.ToMenu().Take("screen-debug-panels")
                .Do(() => UIManager.Instance.ShowScreen(ScreenName.SLIMEGAME)).Take("screen-joystick");
        }

        using (var shoot = studio.Open(Saves.AtLevel(1), configure: options => options with { TreasureHunt = true }))
        {
            // Await leaves the pointer alone and fails after 3600 steps, a simulated minute.
            shoot.Await("the island", () => World.Current.Root.Find<FindTreasure.PlayerObj>() is not null)
                .Take("screen-treasure-hunt", after: 6);
        }

        using (var shoot = studio.Open(Saves.AtLevel(1000).WithGold(999_000_000).WithArmy(BattlePictures.Champions), ads: true))
        {
            shoot.ToMenu().Take("level-1000-menu")
                .Catch("level-1000-run", () => Player.IsRunning, after: 2)
                .ToGrid().Take("level-1000-preparation").Tap("StartBattle")
                .Await("the result", () => Player.Result is not null).Take("level-1000-result", after: 3);
        }
    }

    private static void Menu(Studio studio)
    {
        // The simulated clock begins at Session.Start, so the game finds the player five hours
        // away and offers the earnings that the first Await looks for.
        var save = Saves.AtLevel(Level).WithGold(100).With("time_logged", Session.Start.AddHours(-5));
        using var shoot = studio.Open(save, ads: true);
        shoot.Await("Claim").Take("popup-offline-earnings").Tap("Claim").Take("screen-menu", after: 3)
            .Tap("OpenSettings").Take("popup-settings").Tap("Close")
            .Tap("OpenWheel").Take("screen-wheel").Tap("FreeSpin").Take("screen-wheel-spent", after: 12);
    }

    private static void Results(Studio studio)
    {
        // The units of levels 6 to 11 are there to win the battle, and the full set of keys leads
        // on to the chests.
        var save = Saves.AtLevel(Level).WithArmy(BattlePictures.Champions)
            .With("KeyGift", GiftUI.MostKeys).With("cf_togglesubpopup", 1);
        using (var shoot = studio.Open(save, ads: true))
        {
            // Any result ends this wait, so the victory rests on the army in the save.
            // Player.Result is read only when the chain gets to that call, by which time it is
            // set.
            shoot.PlayUntil(() => Player.Result is not null).Take("screen-victory", after: 3.5f)
                .Do(Player.Result!.SubcribePopup.Show).Take("popup-subscribe")
                .Do(() => Player.Result.SubcribePopup.ActiveObj(false))
                .PlayTo("Chest").Take("screen-chests").Tap("Chest").Take("screen-chest-opened", after: 0.9f)
                .PlayTo("MoreKeys").Take("screen-chests-no-keys")
                .PlayUntil(() => World.Current.Root.Find<LoadingScreen>(shownOnly: true) is not null)
                .Take("screen-loading");
        }

        // On level 100 the saved enemy grid is used. The player has no saved army against its
        // twelve strong units, and so loses.
        using (var shoot = studio.Open(Saves.AtLevel(100).WithEnemies(BattlePictures.Champions), ads: true))
            shoot.PlayUntil(() => Player.Result is not null).Take("screen-defeat", after: 3.5f);
    }
}
