/*
 * Lists resources whose names form saved keys and whose values index arrays.
 */
namespace quonda.sdk;

public enum RES_type
{
    GOLD,
    CRYSTAL,
    HEART,
}
