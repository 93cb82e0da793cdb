using System.Text.Json.Serialization;

namespace Muster.LocalServices;

public enum AdOutcome
{
    Fill,
    NoFill,

    /// <summary>It loads, and the show call answers false.</summary>
    RefuseShow,

    /// <summary>It loads, the show call answers true, and a failure follows.</summary>
    FailShow,

    /// <summary>It shows, pays and closes as usual, but its end is never reported: neither dismissed nor failed.</summary>
    LostClose,
}

/// <summary>What becomes of the requests it matches. A field left out matches anything, so a misspelt one is an error.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed record AdRule(
    AdSource? Network = null, AdFormat? Format = null, string? Id = null, AdOutcome Outcome = AdOutcome.Fill)
{
    public bool Matches(AdSource network, AdFormat format, string id) =>
        (Network ?? network) == network && (Format ?? format) == format && (Id ?? id) == id;
}
