/*
 * Names the phases of the game and of a battle, and the two directions of play; the first value of
 * each is its default.
 */
namespace ZVK;

public enum GameState
{
    MENU,
    INGAME,
    ENDGAME,
}

public enum BattleState
{
    NONE,
    PREPARE,
    FIGHT,
    FINISH,
}

public enum GAMEMODE
{
    NORMAL,
    BACKWARD,
}
