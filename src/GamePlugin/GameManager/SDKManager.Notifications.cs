/*
 * Hands the notifications bundled with the app to Android, once for each higher data version.
 * OnStart has ScheduleNotifications run ten seconds later.
 */
using System.Text.Json;
using quonda.plugin.Android;

namespace quonda.sdk;

public sealed partial class SDKManager
{
    private const float NotificationDelaySeconds = 10;
    private const string NotificationVersionKey = "mem_ver_data_noti";
    private const string PlayerActivity = AppConfig.appid + ".PlayerActivity";

    private static void ScheduleNotifications()
    {
        GameHelperAndroid.setupEnviromentNotify(PlayerActivity, "app_icon");
        if (Catalog.FindText("LocalNotify/Android/dataNotify") is not { } text
            || JsonSerializer.Deserialize(text, NotifyJson.Default.NotifyObject) is not { } list
            || list.ver <= Host.Prefs.GetInt(NotificationVersionKey))
            return;

        // The version is stored before the entries are checked, so an empty list also uses up its
        // version and the next one needs a higher number.
        Host.Prefs.SetInt(NotificationVersionKey, list.ver);
        if (list.data is { Count: > 0 })
            GameHelperAndroid.setupLocalNotifyNotify(list.data2String());
    }
}
