/*
 * Writes money on labels, at once or as a half-second count whose tween the caller keeps between
 * calls.
 */
using quonda.sdk;

namespace ZVK;

public static class MoneyLabels
{
    private const float CountSeconds = 0.5f;

    public static void ShowMoney(this UiText label, long amount) => label.Text = SdkUtil.convertMoneyToString(amount);

    /// <summary>Finishes the running count, and starts another in its place.</summary>
    public static void CountMoney(this UiText label, ref Tween running, int from, int to, float delay)
    {
        running.Finish();
        // From 100 to 300, a share of 0.5 shows 200. Subtracting as double avoids an int overflow.
        running = label.Entity
            .TweenNumber(0, 1, CountSeconds, share => label.ShowMoney(from + (long)(((double)to - from) * share)))
            .Delayed(delay);
    }
}
