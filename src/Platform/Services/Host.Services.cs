/*
 * Adds remote settings, push messaging and attribution to Host; its reset finds them by reflection
 * and clears them.
 */
namespace Muster.Platform;

public static partial class Host
{
    public static IRemoteConfig RemoteConfig { get; set; } = null!;

    public static IMessaging Messaging { get; set; } = null!;

    public static IAttribution Attribution { get; set; } = null!;
}
