/*
 * Names three states; Foreground has the value zero, so an unset field reads as that.
 */
namespace GamePlugins;

public enum ScreenStatus
{
    Foreground,
    Background,
    Destroy,
}
