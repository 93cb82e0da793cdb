using quonda.sdk;

namespace ZVK;

/// <summary>The hand that points at the buy button, once, for a player who lost without ever having bought.</summary>
public sealed class BuyAllyTutorial : Component
{
    private const int Undecided = 0;
    private const int Due = 1;
    private const int Shown = 2;
    private const int NotNeeded = 99;

    public required Entity hand;

    public static void NoteDefeat() => Advance(Undecided, Due);

    public static void NotePurchase() => Advance(Undecided, NotNeeded);

    /// <summary>True once, when the hint is due.</summary>
    public static bool TakeDue() => Advance(Due, Shown);

    public void ShowTutorial()
    {
        Entity.Active = true;
        hand.MoveLocalTo(Axis.Y, hand.LocalPosition.Y - 10, 0.5f).Looped(mode: LoopMode.Yoyo);
    }

    public void HideObj()
    {
        Entity.Active = false;
        hand.StopTweens();
    }

    private static bool Advance(int from, int to)
    {
        if (PlayerPrefsUtil.countShowTutorial != from)
            return false;
        PlayerPrefsUtil.countShowTutorial = to;
        return true;
    }
}
