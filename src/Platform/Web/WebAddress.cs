namespace Muster.Platform;

public static class WebAddress
{
    /// <summary>None unless it is a whole http or https address.</summary>
    public static Uri? Parse(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
