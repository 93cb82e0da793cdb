using System.Globalization;
using Muster.AssetBake;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

var bakers = new Dictionary<string, Action<string>>
{
    ["art"] = ArtBaker.Bake,
};

if (args.FirstOrDefault(name => !bakers.ContainsKey(name)) is { } unknown)
{
    Console.Error.WriteLine($"assetbake: no such kind '{unknown}'. Name any of: {string.Join(", ", bakers.Keys)}; or none for all.");
    return 2;
}

foreach (string name in args.Length > 0 ? args : [.. bakers.Keys])
{
    Console.WriteLine($"Baking {name}");
    bakers[name](SourceTree.Assets);
}

return 0;
