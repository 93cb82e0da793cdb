using System.Text.Json.Nodes;

namespace Muster.LocalServices;

public sealed partial class LocalSettings
{
    /// <summary>What the attribution SDK knows of how the player came to the app.</summary>
    public JsonObject Conversion { get; set; } = new() { ["af_status"] = "Organic" };

    /// <summary>Delivered once each, after the push token.</summary>
    public string[] PushMessages { get; set; } = [];
}
