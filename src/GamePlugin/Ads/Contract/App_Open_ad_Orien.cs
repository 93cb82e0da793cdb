/*
 * Numbers two orientations, 0 for Orien_Portraid and 1 for Orien_Landscape.
 */
namespace quonda.sdk;

public enum App_Open_ad_Orien
{
    Orien_Portraid,
    Orien_Landscape,
}
