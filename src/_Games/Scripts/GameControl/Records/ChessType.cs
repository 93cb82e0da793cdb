/*
 * Tells melee units from ranged ones in tables and saved records.
 */
namespace ZVK;

public enum ChessType
{
    MELEE = 0,
    RANGER = 1,
}
