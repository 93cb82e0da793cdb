/*
 * Offers device services such as vibration, the flashlight, the review prompt and free memory,
 * mostly by forwarding to GameHelperAndroid. Vibrate and appReview go through Succeeds, which
 * turns a Java failure into false. The members with no counterpart on this platform do nothing,
 * only log, or return a fixed answer.
 */
using quonda.plugin.Android;

namespace quonda.sdk;

public sealed partial class GameHelper
{
    public const string KeyConfigVibrate = "key_config_vibrate";

    private const int DefaultAmplitude = -1;
    private const int FreeDiskMegabytes = 10000;

    public static void ChangeSettingVibrate(bool isOn) => Host.Prefs.SetInt(KeyConfigVibrate, isOn ? 1 : 0);

    public static void switchFlash(bool isOn) => GameHelperAndroid.switchFlash(isOn);

    public void Vibrate(Type_vibreate type)
    {
        // A player who has never touched the setting gets vibration, as the default is 1.
        if (Host.Prefs.GetInt(KeyConfigVibrate, 1) == 0)
            return;

        // Vib_Min has no arm of its own and takes the last one, 60 for 35 milliseconds.
        var (amplitude, milliseconds) = type switch
        {
            Type_vibreate.Vib_Max => (100, 200),
            Type_vibreate.Vib_Error => (DefaultAmplitude, 70),
            Type_vibreate.Vib_Success => (DefaultAmplitude, 60),
            Type_vibreate.Vib_Waring => (DefaultAmplitude, 50),
            Type_vibreate.Vib_Light => (70, 40),
            Type_vibreate.Vib_Medium => (85, 55),
            Type_vibreate.Vib_Heavy => (100, 70),
            _ => (60, 35),
        };
        Succeeds(() => GameHelperAndroid.Vibrate(amplitude, milliseconds));
    }

    /// <summary>
    /// True means only that the plugin call did not throw, not that the player left a review.
    /// </summary>
    public bool appReview() => Succeeds(GameHelperAndroid.appReview);

    public void rate() => appReview();

    public int getFreeMem() => GameHelperAndroid.getFreeMem();

    /// <summary>
    /// A fixed figure; the device is not asked.
    /// </summary>
    public int getFreeDisk() => FreeDiskMegabytes;

    public float getScreenWidth() => Screen.Width;

    public bool checkPackageAppIsPresent(string package) => GameHelperAndroid.checkPackageAppIsPresent(package);

    // The rest belongs to other platforms.
    public void ScreenInfo() { }

    public void pushNotify(int when, string title, string msg) =>
        Log.Info($"mysdk: pushNotify when={when}, title={title}, msg={msg}");

    public bool deleteImagesFromImessage() => false;

    public bool deleteImageFromImessage() => false;

    public bool shareImages2Imessage() => false;

    public bool shareImage2Imessage() => false;

    /// <summary>
    /// Only JavaException is swallowed, so any other exception still reaches the caller.
    /// </summary>
    private static bool Succeeds(Action pluginCall)
    {
        try
        {
            pluginCall();
            return true;
        }
        catch (JavaException)
        {
            return false;
        }
    }
}
