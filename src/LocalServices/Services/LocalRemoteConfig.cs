/*
 * Serves configuration texts in two steps, fetch and activate. Fetch reads the file into _fetched,
 * Activate makes that set the active one, and GetText looks only at the active set, so fetched
 * values stay hidden until Activate has done its work. Both steps run through host.Answer, and
 * done tells the caller when each has finished.
 */
using System.Text.Json;

namespace Muster.LocalServices;

/// <summary>Serves the optional file remote-config.json as if it came from a server.</summary>
internal sealed class LocalRemoteConfig(LocalHost host) : IRemoteConfig
{
    private const string FileName = "remote-config.json";

    private static readonly JsonDocumentOptions Lenient =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private Dictionary<string, string> _fetched = [];
    private Dictionary<string, string> _active = [];

    public void Fetch(TimeSpan cacheExpiration, Action<FetchStatus, DateTime> done) => host.Answer(() =>
    {
        // Null stands for failure, which means offline or an unusable file. A missing file is a
        // success with no keys.
        var values = host.Settings.Online ? Read() : null;
        // A failed fetch keeps the earlier set, while a successful one replaces it whole, so keys
        // gone from the file disappear.
        _fetched = values ?? _fetched;
        host.Journal.Write("remote-config", ("event", values is null ? "fetch-failed" : "fetched"), ("keys", values?.Count ?? 0));
        done(values is null ? FetchStatus.Failure : FetchStatus.Success, host.Time.GetUtcNow().UtcDateTime);
    });

    public void Activate(Action done) => host.Answer(() =>
    {
        // Both fields now share one dictionary. That works because a later fetch assigns a new one
        // and does not change this one.
        _active = _fetched;
        done();
    });

    /// <summary>
    /// An unknown key and a key whose value is null both give an empty text.
    /// </summary>
    public string GetText(string key) => _active.GetValueOrDefault(key, "");

    // A number or a document written without quotes stands for its own text, which spares the escaping.
    private static string TextOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Null => "",
        _ => JsonSerializer.Serialize(value),
    };

    private Dictionary<string, string>? Read()
    {
        string path = host.Folder.PathOf(FileName);
        var values = new Dictionary<string, string>();
        if (!Path.Exists(path))
            return values;

        // One bad member fails the whole file: a string with half a surrogate pair, for one,
        // throws InvalidOperationException when it is read.
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path), Lenient);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException("Expected an object.");
            // A repeated name keeps its last value. The members "rate": 5 and "title": "Hi" become
            // the texts 5 and Hi.
            foreach (var member in document.RootElement.EnumerateObject())
                values[member.Name] = TextOf(member.Value);
            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || exception.IsFileFault())
        {
            JsonFaults.Report(FileName, exception);
            return null;
        }
    }
}
