/*
 * Runs the controls of a full-screen ad. Each step Refresh reads the ad's state and swaps the
 * countdown for the close button once the wait is over. The optional fields stay null for ads
 * without a reward.
 */
using System.Globalization;
using Muster.LocalServices;

namespace Muster.Content;

/// <summary>Holds the game while a full-screen ad is up, and counts down to its close button.</summary>
public sealed class FullScreenAdCard(SimulatedAd ad) : Component
{
    public required UiButton Close;
    public required UiText Countdown;

    /// <summary>A rewarded video's way out before the reward.</summary>
    public UiButton? Skip;
    public UiImage? Progress;
    public UiText? Promise;

    /// <summary>
    /// The number now on display. It starts at 0 and a countdown is at least 1, so the first
    /// Refresh always writes the text.
    /// </summary>
    private int _secondsLeft;

    private bool IsVideo => ad.Format == AdFormat.Rewarded;

    protected override void OnCreate()
    {
        Close.Clicked += ad.Close;
        Skip?.Clicked += ad.Close;
        Refresh();
    }

    /// <summary>
    /// Pairs with the Release in OnHide; a change to one needs the other.
    /// </summary>
    protected override void OnShow() => Clock.Hold();

    protected override void OnHide() => Clock.Release();

    protected override void OnStep() => Refresh();

    private void Refresh()
    {
        float wait = IsVideo ? SimulatedAd.RewardSeconds : ad.Display.CloseAfter;
        // A video waits for the reward itself, not for the seconds.
        bool isOver = IsVideo ? ad.HasRewarded : ad.SecondsShown >= wait;
        Close.Entity.Active = isOver;
        Countdown.Entity.Parent!.Active = !isOver;
        Skip?.Entity.Active = !isOver;
        Progress?.Fill = ad.SecondsShown / wait;
        Promise?.Text = isOver ? "Reward earned!" : "Keep watching for your reward";

        // Rounds up: with 1.8 seconds left it reads 2.
        int secondsLeft = Math.Max(1, (int)MathF.Ceiling(wait - ad.SecondsShown));
        if (secondsLeft != _secondsLeft)
            Countdown.Text = (_secondsLeft = secondsLeft).ToString(CultureInfo.InvariantCulture);
    }
}
