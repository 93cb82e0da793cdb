/*
 * Runs the bakers named on the command line, or all of them if none is named, and stops with exit
 * code 1 at the first BakeException.
 */
using System.Globalization;
using Muster.AssetBake;
using Muster.AssetBake.Cards;
using Muster.AssetBake.Sound;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

var bakers = new Dictionary<string, Action<string>>
{
    ["art"] = ArtBaker.Bake,
    ["sound"] = SoundBaker.Bake,
    ["cards"] = CardBaker.Bake,
};

// Names are checked before any baker runs, so a mistyped one exits with 2 and writes no pictures
// or sounds.
if (args.FirstOrDefault(name => !bakers.ContainsKey(name)) is { } unknown)
{
    string kinds = string.Join(", ", bakers.Keys);
    Console.Error.WriteLine($"assetbake: no such kind '{unknown}'. Name any of: {kinds}; or none for all.");
    return 2;
}

foreach (string name in args.Length > 0 ? args : [.. bakers.Keys])
{
    Console.WriteLine($"Baking {name}");
    try
    {
        bakers[name](SourceTree.Assets);
    }
    catch (BakeException fault)
    {
        Console.Error.WriteLine($"assetbake: {fault.Message}");
        return 1;
    }
}

return 0;
