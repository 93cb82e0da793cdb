namespace quonda.sdk;

/// <summary>A request to show a full-screen ad. A network gets it with the record and the id that hold the ad.</summary>
/// <param name="Wait">Seconds that the adapter waits before it asks the network.</param>
internal readonly record struct ShowOrder(string Placement, bool IsSecond = false, float Wait = 0)
{
    public string AdsId { get; init; } = "";

    /// <summary>With the next two, for native full-screen ads only: the plugin gives them their meaning.</summary>
    public int TimeClose { get; init; }

    public int TimeDelay { get; init; }

    public bool ClosesOnClick { get; init; }
}
