namespace quonda.sdk;

/// <summary>A placement of any full-screen format.</summary>
public class AdPlacementFull : AdPlacementBase
{
    public AdCallBack? cbShow;

    public void coppyFrom(AdPlacementFull other)
    {
        placement = other.placement;
        adECPM.coppyIdSFrom(other.adECPM);
    }
}
