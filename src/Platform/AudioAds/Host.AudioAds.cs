/*
 * Adds the two audio ad SDKs to Host, which are null until installed and again after its reset.
 */
namespace Muster.Platform;

public static partial class Host
{
    public static IAudioMob AudioMob { get; set; } = null!;

    public static IOdeeo Odeeo { get; set; } = null!;
}
