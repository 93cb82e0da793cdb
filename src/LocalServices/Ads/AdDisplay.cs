namespace Muster.LocalServices;

/// <summary>What a show call asks for besides the ad. Times are real seconds.</summary>
public readonly record struct AdDisplay
{
    /// <summary>Before a full-screen ad appears.</summary>
    public float Delay { get; init; }

    /// <summary>Before a full-screen ad can be closed.</summary>
    public float CloseAfter { get; init; }

    /// <summary>What an audio ad shows while it plays.</summary>
    public AudioCompanion? Companion { get; init; }
}
