/*
 * Selects a level counter, whose saved key comes from GameRes.KeyOf.
 */
namespace quonda.sdk;

public enum Level_type
{
    Common,
    Normal,
    Backward,
}
