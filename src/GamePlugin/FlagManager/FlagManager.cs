/*
 * Finds flag pictures in the catalog by country code and picks a random supported code, through
 * one shared instance made on first use.
 */
namespace quonda.sdk;

public sealed class FlagManager
{
    private static readonly Lazy<FlagManager> Shared = new(() => new FlagManager());

    public static FlagManager Instance => Shared.Value;

    public IReadOnlyList<string> listFlagSuport { get; } = ["us"];

    /// <summary>
    /// The comparison is case-sensitive: "us" is found, "US" is not.
    /// </summary>
    public bool hasFlag(string countryCode) => listFlagSuport.Contains(countryCode);

    public string getRanDomFlagSuport() => Dice.Cosmetic.Pick(listFlagSuport);

    /// <summary>
    /// Null only when neither the code nor the default has a picture.
    /// </summary>
    public Sprite? getFlagTexture(string countryCode, string defaultCode = "us") => Find(countryCode) ?? Find(defaultCode);

    public Sprite? getFlagSprite(string countryCode, string defaultCode = "us") => getFlagTexture(countryCode, defaultCode);

    // The code becomes part of a path.
    private static Sprite? Find(string code) => code.All(char.IsAsciiLetter) ? Catalog.FindSprite("Flags/" + code) : null;
}
