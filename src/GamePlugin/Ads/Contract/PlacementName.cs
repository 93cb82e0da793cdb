/*
 * Turns a caller's placement name into the form under which a format's records are looked up. Most
 * formats only add a missing prefix, while banners, app-open ads and second interstitials also
 * translate a prefix of another format.
 */
namespace quonda.sdk;

/// <summary>A placement's name carries the prefix of its format. Callers may leave it out, or use another format's.</summary>
public static class PlacementName
{
    public const string FullPrefix = "full_";
    public const string Full2Prefix = "full_2_";
    public const string GiftPrefix = "gift_";
    public const string CollapsiblePrefix = "cl_";
    public const string BannerPrefix = "bn_";
    public const string OpenAdPrefix = "openad_";

    public static string Full(string name) => Prefixed(FullPrefix, name);

    public static string Gift(string name) => Prefixed(GiftPrefix, name);

    public static string Collapsible(string name) => Prefixed(CollapsiblePrefix, name);

    public static string Rectangle(string name) => Prefixed("rect_", name);

    public static string Native(string name) => Prefixed("nt_", name);

    public static string Banner(string name) => Converted(CollapsiblePrefix, BannerPrefix, name);

    public static string OpenAd(string name) => Converted(FullPrefix, OpenAdPrefix, name);

    public static string Full2(string name)
    {
        if (name.StartsWith(GiftPrefix, StringComparison.Ordinal))
            return Full2Prefix + name[GiftPrefix.Length..];
        // Must precede the replacement below, since "full_2_" itself contains "full_" and
        // "full_2_home" would become "full_2_2_home".
        if (name.Contains(Full2Prefix))
            return name;
        return name.Contains(FullPrefix) ? name.Replace(FullPrefix, Full2Prefix) : Full2Prefix + name;
    }

    /// <summary>
    /// Another format's prefix is kept, so Full("gift_home") gives "full_gift_home".
    /// </summary>
    private static string Prefixed(string prefix, string name) =>
        name.StartsWith(prefix, StringComparison.Ordinal) ? name : prefix + name;

    /// <summary>
    /// Banner("cl_home") gives "bn_home", and Banner("home") gives the same through Prefixed.
    /// </summary>
    private static string Converted(string from, string to, string name) =>
        name.StartsWith(from, StringComparison.Ordinal) ? name.Replace(from, to) : Prefixed(to, name);
}
