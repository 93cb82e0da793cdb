/*
 * Holds where the install came from. LoadAttribution restores source and campaign from the prefs
 * during OnCreate, while mediaName starts empty in each run.
 */
namespace quonda.sdk;

public sealed partial class SDKManager
{
    public MediaSourceType mediaType { get; set; } = MediaSourceType.UnKnown;

    /// <summary>The source as the attribution SDK spelt it in this run.</summary>
    public string mediaName { get; set; } = "";

    public string mediaCampain { get; set; } = "";

    private void LoadAttribution()
    {
        // A saved number that matches no member of the enum becomes UnKnown.
        var saved = (MediaSourceType)Host.Prefs.GetInt(AppsFlyerHelperScript.MediaTypeKey, (int)MediaSourceType.UnKnown);
        mediaType = Enum.IsDefined(saved) ? saved : MediaSourceType.UnKnown;
        mediaCampain = Host.Prefs.GetString(AppsFlyerHelperScript.CampaignKey);
    }
}
