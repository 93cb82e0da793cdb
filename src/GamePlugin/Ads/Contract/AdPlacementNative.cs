/*
 * Adds a show flag to the base record, and a copy that leaves load state behind.
 */
namespace quonda.sdk;

public class AdPlacementNative : AdPlacementBase
{
    public bool isShow;

    public void coppyFrom(AdPlacementNative other)
    {
        (isShow, placement) = (other.isShow, other.placement);
        adECPM.coppyIdSFrom(other.adECPM);
    }
}
