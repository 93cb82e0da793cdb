/*
 * Answers the utility plugin's calls from the host's settings and device, and records in the
 * journal what has no effect here. Members are found by name through the Java bridge, so their
 * names, parameters and return types must stay as the app calls them. Some answers come as return
 * values, others as messages to a named entity, delivered on a later step.
 */
namespace Muster.LocalServices;

/// <summary>The utility plugin. What a desktop cannot do, such as vibrating, is only recorded.</summary>
internal sealed partial class GameUtilPlugin(LocalHost host)
{
    /// <summary>
    /// Names of the entities that receive the messages. If the scene has no such entity, the
    /// message is only logged.
    /// </summary>
    private const string DeviceHelper = "GameHelper";
    private const string AdsBridge = "GameAdsHelperBridge";

    /// <summary>
    /// Static, so that DeviceUtil can send the same message without a plugin instance.
    /// </summary>
    public static void SendAdvertisingId(LocalHost host) =>
        host.Java.Send(DeviceHelper, "HandleGetAdsIdentify", host.Device.AdvertisingId);

    public string getCountryCode(LocalActivity activity, bool isRequestPermission)
    {
        // The country goes out twice: the caller gets it at once, and the entity hears it on a
        // later step.
        host.Java.Send(DeviceHelper, "HandleGetCountryCode", host.Settings.Country);
        return host.Settings.Country;
    }

    public string getLanguageCode(LocalActivity activity) => host.Settings.Language;

    public void getAdsIdentify(LocalActivity activity) => SendAdvertisingId(host);

    public int getFreeMem(LocalActivity activity)
    {
        var memory = GC.GetGCMemoryInfo();
        // Memory in use is taken from the total before the shift to megabytes: 16 GiB less 10 GiB
        // gives 6144. The runtime takes these figures at its last garbage collection, so they may
        // lag behind.
        return (int)((memory.TotalAvailableMemoryBytes - memory.MemoryLoadBytes) >> 20);
    }

    public void vibrate(LocalActivity activity, int amplitude, int length) =>
        host.Journal.Write("device", ("event", "vibrate"), ("amplitude", amplitude), ("length", length));

    public void switchFlash(LocalActivity activity, bool isOn) => host.Journal.Write("device", ("event", "flash"), ("on", isOn));

    public void appReview(LocalActivity activity) => host.Journal.Write("device", ("event", "review"));

    public void ScreenInfo(LocalActivity activity) => host.Journal.Write("device", ("event", "screen-info"));

    public void fixBannerBug() => host.Journal.Write("device", ("event", "fix-banner"));

    /// <summary>No data leaves this machine, so there is nothing to ask: the form ends at once, with no consent text.</summary>
    public void ShowconsentCMP(LocalActivity activity, bool isTest)
    {
        host.Journal.Write("device", ("event", "consent"));
        // The form's showing is reported before its result, the order in which a real form would
        // go.
        host.Java.Send(AdsBridge, "AndroidCBOnShowCMP", "0");
        host.Java.Send(AdsBridge, "AndroidCBCMP", host.Settings.Consent);
    }

    public void setupEnviromentNotify(LocalActivity activity, string activityName, string icon) =>
        host.Journal.Write("notifications", ("event", "set-up"), ("activity", activityName), ("icon", icon));

    public void setupPushNotify(LocalActivity activity, string list) =>
        host.Journal.Write("notifications", ("event", "schedule"), ("list", list));
}
