namespace Muster.LocalServices;

public sealed partial class LocalSettings
{
    /// <summary>The first rule that matches a request decides it.</summary>
    public List<AdRule?> Ads { get; set; } = [];
}
