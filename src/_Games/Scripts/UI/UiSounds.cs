/*
 * Plays the interface's shared sounds; Click stays silent without an AudioManager, while
 * CollectCoin needs one.
 */
namespace ZVK;

public static class UiSounds
{
    public static void Click() => AudioManager.Instance?.PlayOneShot("button_click", 1, 0);

    public static void CollectCoin() => AudioManager.Instance.PlayOneShot("collect_coin", 1, 0);
}
