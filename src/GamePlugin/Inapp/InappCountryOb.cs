namespace quonda.sdk;

/// <summary>The products on offer in one country.</summary>
public sealed class InappCountryOb(string code)
{
    public string countryCode { get; } = code;

    public Dictionary<string, PkgObject> listWithId { get; } = [];

    public Dictionary<string, PkgObject> listWithSku { get; } = [];
}
