/*
 * Builds the command that saves the pictures, by handing one studio to four picture sets in turn.
 */
using System.CommandLine;
using Muster.Desktop;

namespace Muster.Playtest;

internal static class Gallery
{
    public static Command Define()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go" };
        var command = new Command("gallery", "Saves a picture of every screen, popup, theme and kind of level.") { folder };
        command.SetAction(parsed =>
        {
            using var setup = Setup.From(parsed, paced: false);
            // The studio is given a window even without --window. Setup disposes of its own, so
            // only a window made here is held for disposal.
            using var ownWindow = setup.Window is null ? new GameWindow(paced: false) : null;
            var studio = new Studio(setup, setup.Window ?? ownWindow!, parsed.GetRequiredValue(folder).FullName);
            ScreenPictures.Take(studio);
            KitPictures.Take(studio);
            RoadPictures.Take(studio);
            BattlePictures.Take(studio);
        });
        return command;
    }
}
