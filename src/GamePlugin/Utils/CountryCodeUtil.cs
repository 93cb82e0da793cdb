public static class CountryCodeUtil
{
    /// <summary>The country for a language code that is not also its country's code.</summary>
    public static string convertToCountryCode(string code) => code.ToLowerInvariant() switch
    {
        "sq" => "al",
        "vi" => "vn",
        "ar" => "ae",
        "ca" => "ad",
        "zh-hans" => "cn",
        "hy" => "am",
        "ps" or "fa" => "af",
        var other => other,
    };
}
