using Myapi;

namespace quonda.sdk;

// The network's clock, which the player cannot set, read alike for the daily packs and for the ad-free window.
public sealed partial class SDKManager
{
    private const int NetworkTimeTries = 4;
    private const float NetworkTimeRetrySeconds = 60;

    /// <summary>
    /// Reads the network time into <see cref="timeOnline"/>, then calls <paramref name="known"/>. After a failure, while fewer than four
    /// tries have been made, <paramref name="tryAgain"/> runs a minute later, for as long as <paramref name="owner"/> lives.
    /// </summary>
    /// <param name="triesMade">The caller's own count, this try included; it is read once the answer has come.</param>
    internal static void ReadNetworkTime(Component owner, Func<int> triesMade, Action tryAgain, Action? known = null) =>
        ApiManager.Instance.getTimeOnline((success, milliseconds) =>
        {
            if (success)
            {
                KeepNetworkTime(milliseconds);
                known?.Invoke();
            }
            else if (triesMade() < NetworkTimeTries)
            {
                owner.After(NetworkTimeRetrySeconds, tryAgain);
            }
        });

    internal static void KeepNetworkTime(long milliseconds)
    {
        Instance.timeOnline = MinutesOf(milliseconds);
        Instance.timeWhenGetOnline = MinutesOf(GameHelper.CurrentTimeMilisReal());
    }

    /// <summary>
    /// Whole minutes of epoch milliseconds, for the network's clock and the device's alike. A count that does not fit stays at the
    /// end of the range: a time that was read is never taken for none or for an earlier one.
    /// </summary>
    internal static int MinutesOf(long milliseconds) => int.CreateSaturating(milliseconds / TimeSpan.MillisecondsPerMinute);
}
