/*
 * Finds the assets folder by climbing from the executable's folder until one holds Muster.slnx, so
 * it works from any build output inside the checkout and throws outside it.
 */
namespace Muster.AssetBake;

internal static class SourceTree
{
    /// <summary>The repository's assets folder, not the copy beside this executable.</summary>
    public static string Assets
    {
        get
        {
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            {
                if (File.Exists(Path.Combine(folder.FullName, "Muster.slnx")))
                    return Path.Combine(folder.FullName, "assets");
            }

            throw new DirectoryNotFoundException("assetbake must be run from a checkout of the repository.");
        }
    }
}
