namespace quonda.sdk;

public enum NoticeKind
{
    Loaded,
    LoadFail,
    ShowFail,
    Showed,
    Impression,
    Click,
    Dismissed,
    Reward,
    Paid,
}

/// <summary>A copy of what a plugin said about an ad. What its protocol does not carry stays empty.</summary>
public sealed record AdNotice(string Placement = "", string AdsId = "")
{
    public string Error { get; init; } = "";

    public int PrecisionType { get; init; }

    public string CurrencyCode { get; init; } = "";

    public long ValueMicros { get; init; }

    /// <summary>The network that a mediating plugin took the ad from.</summary>
    public string NetName { get; init; } = "";

    public string Format { get; init; } = "";

    public string AdPlacement { get; init; } = "";

    public string NetPlacement { get; init; } = "";

    public double Dollars { get; init; }
}

/// <summary>Takes a plugin's up-call, on the plugin's thread.</summary>
public delegate void NoticeReceiver(AdType type, NoticeKind kind, AdNotice notice);
