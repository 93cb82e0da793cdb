/*
 * Registers the activity, the framework classes and the utility plugin's classes with the Java
 * bridge under their Java names. LocalHost calls Register while installing its services, once
 * Java, Journal and Time are set. Static members are served by one object per class, and
 * constructors by functions that return a new or a shared object.
 */
namespace Muster.LocalServices;

/// <summary>
/// The Java classes that have nothing to do with ads: the utility plugin's, and the little of the framework we use.
/// </summary>
internal static class UtilityClasses
{
    public static void Register(LocalHost host)
    {
        var java = host.Java;
        java.Activity = new LocalActivity(host.Journal);
        java.RegisterStatics("android.os.Build$VERSION", new BuildVersion());
        java.RegisterStatics("android.net.Uri", new UriStatics());
        java.RegisterStatics("android.content.Intent", new LocalIntent.Statics());
        // A new one each time, because an intent is filled in after it is made.
        java.Register("android.content.Intent", _ => new LocalIntent());

        // Their methods are static in Java, so every instance is the same object.
        var gameUtil = new GameUtilPlugin(host);
        var timeUtil = new TimeUtil(host.Time);
        java.Register("quonda.plugin.util.GameUtil", _ => gameUtil);
        java.Register("quonda.plugin.util.TimeUtil", _ => timeUtil);
        // The callback is the second constructor argument. Leaving it out, or passing another type
        // there, makes the construction throw.
        java.Register("quonda.plugin.util.DeviceUtil", arguments => new DeviceUtil(host, (JavaCallback)arguments[1]!));
        java.Register("com.helper.game.QkHelper", _ => new GamesService(host.Journal));
    }

    private sealed class BuildVersion
    {
        /// <summary>
        /// Read through the bridge as "get_SDK_INT", so it must stay a property.
        /// </summary>
        public int SDK_INT => 34;
    }

    private sealed class UriStatics
    {
        /// <summary>
        /// A parsed address stays a plain string, which is what LocalIntent.putExtra takes as its
        /// value.
        /// </summary>
        public string parse(string text) => text;
    }

    private sealed class TimeUtil(TimeProvider time)
    {
        /// <summary>
        /// Milliseconds since 1970 in UTC, despite the name; the time zone does not change the
        /// number.
        /// </summary>
        public long getTimeLocal(LocalActivity activity) => time.GetUtcNow().ToUnixTimeMilliseconds();
    }

    private sealed class DeviceUtil(LocalHost host, JavaCallback listener)
    {
        public string getCountryCode(bool isRequestPermission)
        {
            // Unlike GameUtilPlugin's method, this calls the listener directly: from a worker
            // thread, or in a repeatable run before the method returns.
            host.Answer(() => listener.Invoke("ongetCountry", host.Settings.Country));
            return host.Settings.Country;
        }

        public string getLanguageCode() => host.Settings.Language;

        public void getAdsIdentify() => GameUtilPlugin.SendAdvertisingId(host);
    }

    private sealed class GamesService(ServiceJournal journal)
    {
        public void login() => journal.Write("social", ("event", "login"));

        public void submitScore(int score, string leaderboard) =>
            journal.Write("social", ("event", "submit-score"), ("score", score), ("leaderboard", leaderboard));

        public void showLeaderBoard() => journal.Write("social", ("event", "show-leaderboard"));
    }
}
