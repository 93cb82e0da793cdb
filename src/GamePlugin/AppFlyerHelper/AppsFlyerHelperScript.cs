/*
 * Connects the game to the attribution SDK. OnStart configures and starts the SDK, which may then
 * call back with JSON text: TakeConversion copies the media source and campaign into SDKManager
 * and the preferences, and the purchase callback reports a validation result to whoever registered
 * through setIapConnectorCB. The first conversion is also handed to the event log. logEvent and
 * logPurchase are static and go straight to the host, without the instance.
 */
using Myapi;
using MyJson;

namespace quonda.sdk;

/// <summary>Starts the attribution SDK, and learns from it which ad network brought the player.</summary>
public sealed class AppsFlyerHelperScript : Component, IConversionReceiver
{
    internal const string MediaTypeKey = "mem_mediatype";
    internal const string CampaignKey = "mem_mediacampain";

    /// <summary>
    /// Tried from top to bottom against the end of the source name. The last entry catches names
    /// that no other entry matches, so First finds one for any name; an entry placed after it would
    /// never be reached.
    /// </summary>
    private static readonly (string Ending, MediaSourceType Type)[] Sources =
    [
        ("googleadwords_int", MediaSourceType.googleadwords_int),
        ("mintegral_int", MediaSourceType.mintegral_int),
        ("applovin_int", MediaSourceType.applovin_int),
        ("Facebook Ads", MediaSourceType.Facebook_Ads),
        ("unityads_int", MediaSourceType.unityads_int),
        ("af_cross_promotion", MediaSourceType.af_cross_promotion),
        ("ironsource_int", MediaSourceType.ironsource_int),
        ("bytedanceglobal_int", MediaSourceType.bytedanceglobal_int),
        ("restricted", MediaSourceType.googleadwords_int),
        ("Apple Search Ads", MediaSourceType.Apple_Search_Ads),
        ("", MediaSourceType.UnKnown),
    ];

    /// <summary>
    /// Counts the conversions still to be logged and sent on: one for each instance.
    /// </summary>
    private int isLogCon = 1;
    private Action<bool>? _purchaseValidated;

    static AppsFlyerHelperScript() => Statics.OnReset(() => Instance = null);

    public static AppsFlyerHelperScript? Instance { get; private set; }

    public string devKey { get; init; } = "";

    public string appID { get; init; } = "";

    public bool isDebug { get; init; }

    public bool getConversionData { get; init; }

    public static void logEvent(string name, Dictionary<string, string>? values = null) =>
        Host.Attribution.SendEvent(name, values ?? []);

    public static void logPurchase(string sku, string value, string currency) =>
        logEvent("af_purchase", new() { ["af_content_id"] = sku, ["af_currency"] = currency, ["af_revenue"] = value });

    /// <summary>
    /// Holds one callback: a second call before the answer replaces the first, and null clears it.
    /// </summary>
    public void setIapConnectorCB(Action<bool>? callback) => _purchaseValidated = callback;

    public void onConversionDataSuccess(string conversionData) =>
        Attempt.Do("mysdk: ex=", () => TakeConversion(JsonField.Parse(conversionData, "The conversion data")));

    public void onConversionDataFail(string error) => Host.Attribution.WriteLog("didReceiveConversionDataWithError", error);

    public void onAppOpenAttribution(string attributionData) =>
        Host.Attribution.WriteLog("onAppOpenAttribution", attributionData);

    public void onAppOpenAttributionFailure(string error) => Host.Attribution.WriteLog("onAppOpenAttributionFailure", error);

    public void didReceivePurchaseRevenueValidationInfo(string validationInfo)
    {
        // Only the first member named success counts, in upper or lower case, and it must read
        // true; without such a member the result is false.
        bool valid = Attempt.Get("mysdk: ex=", () => JsonField.Parse(validationInfo, "The purchase validation").Members
            .Where(member => member.Name.Equals("success", StringComparison.OrdinalIgnoreCase))
            .Select(member => member.Field.ToString().Equals("true", StringComparison.OrdinalIgnoreCase))
            .FirstOrDefault());
        var callback = _purchaseValidated;
        // Cleared before the call, so the callback runs once at most and may register the next one
        // itself.
        _purchaseValidated = null;
        callback?.Invoke(valid);
    }

    protected override void OnCreate() => Instance ??= this;

    protected override void OnStart()
    {
        var sdk = Host.Attribution;
        sdk.UseStandardHost();
        sdk.StartAdRevenue(isDebug);
        // Passing null leaves the SDK with no receiver for the conversion answers.
        sdk.Initialize(devKey, appID, getConversionData ? this : null);
        sdk.Start(isDebug);
    }

    private void TakeConversion(JsonField data)
    {
        var shell = SDKManager.Instance;
        // Only the name is reset; mediaType and mediaCampain keep their values when the data has
        // no such member.
        shell.mediaName = nameof(MediaSourceType.UnKnown);
        foreach (var (key, value) in data.Members)
        {
            if (key == "media_source")
            {
                shell.mediaName = value.AsText();
                // For example, restricted is taken as googleadwords_int, and organic, which has no
                // entry of its own, as UnKnown.
                shell.mediaType = Sources.First(source => shell.mediaName.EndsWith(source.Ending, StringComparison.Ordinal)).Type;
                // Saved as a number, so renumbering MediaSourceType would change what a stored
                // value means.
                Host.Prefs.SetInt(MediaTypeKey, (int)shell.mediaType);
            }
            else if (key == "campaign")
            {
                shell.mediaCampain = value.AsText();
                Host.Prefs.SetString(CampaignKey, shell.mediaCampain);
            }

            if (isLogCon > 0)
                Log.Info($"mysdk: AF data conversion key={key}, value={value}");
        }

        // Checked after the loop, since the members may come in any order. If media_source was
        // absent, the earlier mediaType decides.
        if (shell.mediaType != MediaSourceType.ironsource_int)
            AdsHelper.Instance?.statusLogicIron = 0;
        if (isLogCon > 0)
        {
            // The server expects the space that ends each key.
            string body = JsonText.Object(data.Members.Select(member => (member.Name + " ", (object)member.Field.ToString())));
            LogEventApi.Instance.LogEvent(MyEventLog.AdsMaxConversionData, body);
            isLogCon--;
        }

        Log.Info($"mysdk: AF mediaType={shell.mediaType}, meiaCampain={shell.mediaCampain}");
    }
}
