/*
 * Turns static C# calls into calls on the plugin's Java classes. Tell and Ask fetch the current
 * activity and put it before the caller's arguments; both end in CallWithoutActivity, which
 * creates a Java object for that one call. Members that use CallWithoutActivity directly send
 * their own arguments alone. Java methods are found by name at run time, so the names, argument
 * order and types given here must match the Java side.
 */
namespace quonda.plugin.Android;

/// <summary>The only road to the Java utility plugin. It keeps no reference between calls, and catches nothing.</summary>
public static partial class GameHelperAndroid
{
    private const string GameUtil = "quonda.plugin.util.GameUtil";
    private const string TimeUtil = "quonda.plugin.util.TimeUtil";

    /// <summary>The plugin also answers later, with the message <c>HandleGetCountryCode</c>.</summary>
    public static string? getCountryCode(bool isRequestPermission) =>
        Ask<string?>(GameUtil, "getCountryCode", isRequestPermission);

    public static string? getLanguageCode() => Ask<string?>(GameUtil, "getLanguageCode");

    /// <summary>The plugin answers later, with the message <c>HandleGetAdsIdentify</c>.</summary>
    public static void getAdsIdentify() => Tell("getAdsIdentify");

    public static bool checkPackageAppIsPresent(string pkg) => false;

    public static void Vibrate(int amply, int lenght) => Tell("vibrate", amply, lenght);

    public static void setRemoveAds4OpenAds(int isRemove) => Tell("setRemoveAds4OpenAds", isRemove);

    public static void configAppOpenAd(int typeShow, int showAtOpen, int isShowFirst, int deltaTimeShow, string aid) =>
        Tell("configAppOpenAd", typeShow, showAtOpen, isShowFirst, deltaTimeShow, aid);

    public static void showAppOpenAd(bool isShowFirst) => CallWithoutActivity<object?>(GameUtil, "showAppOpenAd", isShowFirst);

    public static bool isOpenAdLoaded() => CallWithoutActivity<bool>(GameUtil, "isOpenAdLoaded");

    public static void setAllowShowOpen(bool isAllowShowOpenAd) =>
        CallWithoutActivity<object?>(GameUtil, "setAllowShowOpen", isAllowShowOpenAd);

    public static void appReview() => Tell("appReview");

    /// <summary>
    /// The Java name differs from the C# one here, as it does for fixbugBanner and
    /// setupLocalNotifyNotify, so renaming the C# method must leave the string alone.
    /// </summary>
    public static void showCMP(bool istest) => Tell("ShowconsentCMP", istest);

    public static void fixbugBanner() => CallWithoutActivity<object?>(GameUtil, "fixBannerBug");

    public static int getFreeMem() => Ask<int>(GameUtil, "getFreeMem");

    public static void setupEnviromentNotify(string nameAc, string nameIcon) => Tell("setupEnviromentNotify", nameAc, nameIcon);

    public static void setupLocalNotifyNotify(string dataNoti) => Tell("setupPushNotify", dataNoti);

    public static void switchFlash(bool isOn) => Tell("switchFlash", isOn);

    public static void ScreenInfo() => Tell("ScreenInfo");

    public static long CurrentTimeMilisReal() => Ask<long>(TimeUtil, "getTimeLocal");

    /// <summary>
    /// The Java object is released once the result is back, so no instance state carries over to
    /// the next call.
    /// </summary>
    internal static T CallWithoutActivity<T>(string className, string method, params object?[] arguments)
    {
        using var plugin = Host.Java.Create(className);
        return plugin.Call<T>(method, arguments);
    }

    private static void Tell(string method, params object?[] arguments) => Ask<object?>(GameUtil, method, arguments);

    private static T Ask<T>(string className, string method, params object?[] arguments)
    {
        using var activity = Host.Java.GetActivity();
        // Vibrate(40, 200) arrives in Java as vibrate(activity, 40, 200); a call without arguments
        // still sends the activity.
        return CallWithoutActivity<T>(className, method, [activity, .. arguments]);
    }
}
