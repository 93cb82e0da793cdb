/*
 * Names the vibration kinds that GameHelper.Vibrate turns into strength and duration.
 */
namespace quonda.sdk;

public enum Type_vibreate
{
    Vib_Max,
    Vib_Error,
    Vib_Success,
    Vib_Waring,
    Vib_Light,
    Vib_Medium,
    Vib_Heavy,
    Vib_Min,
}
