/*
 * Loads and saves all preferences as one JSON object, with a backup beside it. Load tries the main
 * file, then the backup; Read returns null for one that is missing or had to be set aside, and if
 * neither gives values the result is an empty set. Write builds the whole text in memory and
 * leaves the swap to AtomicFile.
 */
using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Muster.LocalServices;

/// <summary>prefs.json and its backup. Only a file that was read or written whole ever becomes the backup.</summary>
internal sealed class PreferenceFile(string path)
{
    /// <summary>
    /// Invalid bytes throw here instead of becoming replacement characters, so altered text is not
    /// loaded as if it were sound. The exception is an ArgumentException and thus counts as a file
    /// fault.
    /// </summary>
    private static readonly UTF8Encoding StrictText = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
    private static readonly JsonWriterOptions Readable =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string _backup = path + ".bak";

    /// <summary>The backup also stands in for a missing file: the last run may have ended just after setting one aside.</summary>
    public Dictionary<string, Preference> Load()
    {
        // Read does not look at the draft, and at the backup only when the main file fails, so
        // folders in those places are cleared here. One in the main file's place is set aside by
        // Read.
        Debris.MakeWayFor(_backup);
        Debris.MakeWayFor(AtomicFile.Draft(path));
        if (Read(path) is { } values)
            return values;
        if (Read(_backup) is not { } restored)
            return [];
        Log.Warning($"The saved data was restored from {Path.GetFileName(_backup)}.");
        return restored;
    }

    public void Write(KeyValuePair<string, Preference>[] values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, Readable))
        {
            json.WriteStartObject();
            // Ordinal order makes the text depend on the values alone, not on the order in which
            // keys were added.
            foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                json.WritePropertyName(key);
                value.Write(json);
            }

            json.WriteEndObject();
        }

        // After a damaged main file was set aside, nothing lies at the path, so this write leaves
        // the existing backup alone and the next one replaces it.
        AtomicFile.Write(path, buffer.WrittenSpan, _backup);
    }

    private static Dictionary<string, Preference>? Read(string file)
    {
        if (!Path.Exists(file))
            return null;

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file, StrictText));
            var values = new Dictionary<string, Preference>();
            // A root that is not an object throws InvalidOperationException here and is treated as
            // damage. A repeated name keeps its last value.
            foreach (var property in document.RootElement.EnumerateObject())
                values[property.Name] = Preference.Read(property.Value);
            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || exception.IsFileFault())
        {
            // SetAside runs while the message is built. If it cannot move the file, its
            // StartupException leaves Load, so no later save overwrites the damaged data.
            Log.Warning($"{Path.GetFileName(file)} is damaged and was set aside as {Debris.SetAside(file)}: {exception.Message}");
            return null;
        }
    }
}
