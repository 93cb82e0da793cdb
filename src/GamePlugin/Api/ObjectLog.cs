using System.Globalization;
using System.Text;

namespace Myapi;

/// <summary>A record that the server has not accepted yet, and its line in the retry file.</summary>
/// <param name="logId">When it was kept, in milliseconds since 1970.</param>
/// <param name="url">Where it goes.</param>
/// <param name="jsonData">Its body.</param>
public sealed record ObjectLog(long logId, string url, string jsonData)
{
    private const string Separator = ";s;";
    private const string Packed = "base64:";

    public int tryCount { get; set; }

    public static ObjectLog Parse(string line) => line.Split(Separator) is [var id, var tries, var url, var body]
        ? new ObjectLog(long.Parse(id, CultureInfo.InvariantCulture), Unpack(url), Unpack(body))
        {
            tryCount = int.Parse(tries, CultureInfo.InvariantCulture),
        }
        : throw new FormatException("A line of the retry file does not have four parts.");

    public override string ToString() =>
        string.Create(
            CultureInfo.InvariantCulture, $"{logId}{Separator}{tryCount}{Separator}{Pack(url)}{Separator}{Pack(jsonData)}");

    // Only a text that would break its line is encoded, so that ordinary lines stay readable and as they always were.
    private static string Pack(string text) =>
        (text + ";").Contains(Separator, StringComparison.Ordinal)
        || text.AsSpan().ContainsAny('\r', '\n')
        || text.StartsWith(Packed, StringComparison.Ordinal)
            ? Packed + Convert.ToBase64String(Encoding.UTF8.GetBytes(text))
            : text;

    private static string Unpack(string text) => text.StartsWith(Packed, StringComparison.Ordinal)
        ? Encoding.UTF8.GetString(Convert.FromBase64String(text[Packed.Length..]))
        : text;
}
