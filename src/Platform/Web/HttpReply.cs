using System.Collections.ObjectModel;
using System.Text;

namespace Muster.Platform;

/// <param name="Error">Why the request failed; none after a reply with a success status.</param>
/// <param name="Body">What the server sent.</param>
/// <param name="Headers">By name, in any case.</param>
public sealed record HttpReply(string? Error, byte[] Body, IReadOnlyDictionary<string, string> Headers)
{
    public bool Ok => Error is null;

    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    public static HttpReply Failure(string error) => new(error, [], ReadOnlyDictionary<string, string>.Empty);
}
