using System.Globalization;

namespace quonda.sdk;

public static class SdkUtil
{
    public const int levelLog = 0;
    public const int screenWith = -1;
    public const int screenHight = -1;

    /// <summary>When above 0, it stands in for the platform's API level.</summary>
    public const int verSdk = 0;

    private const long LargestStampInSeconds = 1_000_000_000_000;
    private const float TabletAspect = 1.65f;
    private const int StrongMemoryMegabytes = 4000;

    public static long CurrentTimeMilis() => toTimestamp(Clock.UtcNow);

    /// <summary>Milliseconds since 1970, with no regard to the value's time zone.</summary>
    public static long toTimestamp(DateTime value) => (value.Ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerMillisecond;

    /// <summary>Takes seconds or milliseconds, telling them apart by size. A time beyond the calendar is clamped to it.</summary>
    public static DateTime timeStamp2DateTime(long stamp)
    {
        Int128 ticks = (Int128)stamp * (stamp > LargestStampInSeconds ? TimeSpan.TicksPerMillisecond : TimeSpan.TicksPerSecond);
        return new DateTime((long)Int128.Clamp(DateTime.UnixEpoch.Ticks + ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
    }

    /// <summary>The calendar days by which the first stamp lies after the second.</summary>
    public static int SubDay(long from, long to) => (timeStamp2DateTime(from).Date - timeStamp2DateTime(to).Date).Days;

    /// <summary>
    /// The form in which days are saved. It knows no leap years: the last day of one is also the first of the next.
    /// </summary>
    public static int DayNumber(DateTime date) => date.Year * 365 + date.DayOfYear;

    public static string convertMoneyToString(long money)
    {
        var (unit, suffix) = money switch
        {
            >= 1_000_000_000 => (1_000_000_000, "B"),
            >= 1_000_000 => (1_000_000, "M"),
            >= 10_000 => (1000, "K"),
            _ => (1, ""),
        };
        return string.Create(CultureInfo.InvariantCulture, $"{money / unit}{suffix}");
    }

    public static int getAndroidBuildVersion()
    {
        try
        {
            return verSdk > 0 ? verSdk : Host.Java.ReadStatic<int>("android.os.Build$VERSION", "SDK_INT");
        }
        catch (JavaException)
        {
            return 0;
        }
    }

    public static bool isiPad() => isiPad(Screen.Width, Screen.Height);

    public static bool isiPad(int width, int height)
    {
        int shorter = Math.Min(width, height);
        return shorter > 0 && (float)Math.Max(width, height) / shorter < TabletAspect;
    }

    public static bool isDevicesStrong() => Host.Device.MemoryMegabytes >= StrongMemoryMegabytes;

    // The kit's debug trace is silent in this build.
    public static void logd(string line) { }

    public static void logW(string line) { }

    public static void logE(string line) { }
}
