/*
 * Numbers four banner positions, from 0 for TOP to 3 for TOPDOWN.
 */
namespace quonda.sdk;

public enum AD_BANNER_POS
{
    TOP,
    BOTTOM,
    CENTER,
    TOPDOWN,
}
