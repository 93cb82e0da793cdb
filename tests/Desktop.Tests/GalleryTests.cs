/*
 * Runs the playtest program's gallery command into a temporary folder and checks that the pictures
 * it writes there are not blank.
 */
using System.Runtime.InteropServices;

namespace Muster.Desktop.Tests;

public sealed class GalleryTests
{
    [Fact]
    public void EveryScreenIsDrawnAndNoneIsBlank()
    {
        using var folder = new TempFolder();
        using var gallery = new Launched(Launched.Ours("playtest"), ["gallery", folder.Path]);

        var (code, _, errors) = gallery.Finish();

        Assert.True(code == 0, errors);
        // The check of all pictures would pass on an empty folder, so one is asked for by name.
        Assert.True(File.Exists(folder["screen-menu.png"]));
        Assert.All(Directory.GetFiles(folder.Path, "*.png"), file =>
        {
            byte[] pixels = Sprite.Decode(file, File.ReadAllBytes(file))!.ReadPixels();
            // Each pixel's four bytes are read as one number, so this counts distinct colours.
            Assert.True(MemoryMarshal.Cast<byte, uint>(pixels).ToArray().Distinct().Count() > 500, $"{file} is all but blank.");
        });
    }
}
