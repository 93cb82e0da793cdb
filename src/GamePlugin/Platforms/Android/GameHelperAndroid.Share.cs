/*
 * Builds an ACTION_SEND intent through the Java bridge and starts it from the current activity,
 * either directly or behind the system's chooser.
 */
namespace quonda.plugin.Android;

public static partial class GameHelperAndroid
{
    private const string Intent = "android.content.Intent";

    public static void Share(
        string body, string subject, string? url, string[]? filePaths, string mimeType, bool chooser, string chooserText)
    {
        Trace(1);
        using var intent = Host.Java.Create(Intent);
        Trace(2);
        intent.Call("setAction", Constant("ACTION_SEND"));
        Trace(23);
        intent.Call("setType", mimeType);
        Trace(24);
        intent.Call("putExtra", Constant("EXTRA_SUBJECT"), subject);
        Trace(25);
        intent.Call("putExtra", Constant("EXTRA_TEXT"), body);
        Trace(3);
        // A null or empty url adds no stream extra; any other is parsed first, since EXTRA_STREAM
        // takes a Uri object and not a string.
        if (!string.IsNullOrEmpty(url))
        {
            Trace(31);
            using var uri = Host.Java.CallStatic<IJavaObject>("android.net.Uri", "parse", url);
            intent.Call("putExtra", Constant("EXTRA_STREAM"), uri);
        }

        Trace(4);
        using var activity = Host.Java.GetActivity();
        Trace(chooser ? 31 : 32);
        // Stays null when chooser is false, which a using declaration allows, and the next line
        // then starts the bare intent.
        using var choice = chooser ? Host.Java.CallStatic<IJavaObject>(Intent, "createChooser", intent, chooserText) : null;
        activity.Call("startActivity", choice ?? intent);

        static string Constant(string name) => Host.Java.ReadStatic<string>(Intent, name);

        static void Trace(int point) => Log.Info($"mysdk ShareAndroid {point}");
    }
}
