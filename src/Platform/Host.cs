namespace Muster.Platform;

/// <summary>The services of the machine that the app runs on. They are installed once, before the first scene.</summary>
public static partial class Host
{
    static Host() => Statics.OnReset(Uninstall);

    public static IPreferences Prefs { get; set; } = null!;

    public static IFiles Files { get; set; } = null!;

    public static IHttp Http { get; set; } = null!;

    public static IDevice Device { get; set; } = null!;

    public static IJavaBridge Java { get; set; } = null!;

    public static IAnalytics Analytics { get; set; } = null!;

    public static ICustomEvents CustomEvents { get; set; } = null!;

    // By reflection, so that a service declared in another file of this class cannot be forgotten.
    private static void Uninstall()
    {
        foreach (var service in typeof(Host).GetProperties().Where(property => property.CanWrite))
            service.SetValue(null, null);
    }
}
