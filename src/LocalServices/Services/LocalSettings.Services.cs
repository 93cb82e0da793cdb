using System.Text.Json.Nodes;

namespace Muster.LocalServices;

public sealed partial class LocalSettings
{
    /// <summary>What the attribution SDK knows of how the player came to the app.</summary>
    public JsonObject Conversion { get; set; } = new() { ["af_status"] = "Organic" };

    /// <summary>The consent string that the consent prompt answers with. The prompt itself shows nothing.</summary>
    public string Consent { get; set; } = "test-consent";

    /// <summary>Delivered once each, after the push token.</summary>
    public string[] PushMessages { get; set; } = [];
}
