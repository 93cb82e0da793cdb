/*
 * Describes one ad event from the MAX SDK as an immutable value: what happened, to which format
 * and ad unit, through which network, and for how much revenue.
 */
namespace Muster.Platform;

public enum MaxFormat
{
    Banner,
    Interstitial,
    Rewarded,
}

public enum MaxEvent
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RewardReceived,
    Hidden,
    RevenuePaid,
}

public enum MaxBannerPosition
{
    TopCenter,
    BottomCenter,
}

/// <param name="Revenue">In US dollars.</param>
public sealed record MaxReport(
    MaxEvent Event, MaxFormat Format, string AdUnitId, string FormatName, string NetworkName, string NetworkPlacement,
    double Revenue);
