/*
 * The names by which UIManager looks up screens; MENU, being zero, is what an unset name means.
 */
namespace ZVK;

public enum ScreenName
{
    MENU,
    INGAME,
    BATTLE,
    ENDGAME,
    SLIMEGAME,
    CHOOSELANGUAGE,
    CHOOSEAGE,
    LOADING,
}
