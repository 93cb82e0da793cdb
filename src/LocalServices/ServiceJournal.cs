/*
 * Builds each record as one JSON object in memory and hands the finished text to a RollingFile,
 * which adds the line break and does the locking. Write puts the elapsed time and the service name
 * first, then passes each field to WriteField, which picks the JSON form by runtime type and calls
 * itself for the items of a map. The buffer and the writer belong to a single call, so concurrent
 * writers meet only at the file.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Muster.LocalServices;

/// <summary>services.jsonl: one line for each thing handed to or raised by a local service. Any thread may write.</summary>
public sealed class ServiceJournal(DataFolder folder, TimeProvider time) : IDisposable
{
    public const string FileName = "services.jsonl";

    /// <summary>
    /// The relaxed encoder keeps accented letters and signs such as &lt; legible. Line breaks
    /// inside a text are still escaped, which keeps a record on one line.
    /// </summary>
    private static readonly JsonWriterOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly RollingFile _file = new(folder.PathOf(FileName));
    private readonly long _start = time.GetTimestamp();

    /// <summary>Values are texts, numbers, booleans or maps of those; anything else is written in its text form.</summary>
    public void Write(string service, params ReadOnlySpan<(string Name, object? Value)> fields)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // The writer holds back output until it is flushed, which its disposal does, so the buffer
        // may be read only after this block.
        using (var json = new Utf8JsonWriter(buffer, Readable))
        {
            json.WriteStartObject();
            // Seconds since the journal was created, to the millisecond: 1.23456 is written as
            // 1.235.
            json.WriteNumber("time", Math.Round(time.GetElapsedTime(_start).TotalSeconds, 3));
            json.WriteString("service", service);
            foreach (var (name, value) in fields)
                WriteField(json, name, value);
            json.WriteEndObject();
        }

        _file.WriteLine(Encoding.UTF8.GetString(buffer.WrittenSpan));
    }

    /// <summary>An event with its parameters, the form that all the analytics services share.</summary>
    public void WriteEvent(string service, string name, IEnumerable<KeyValuePair<string, object?>>? parameters) =>
        Write(service, ("event", name), ("params", parameters ?? []));

    /// <summary>
    /// Records written after this are dropped without an error, because the closed file ignores
    /// them.
    /// </summary>
    public void Dispose() => _file.Dispose();

    private static void WriteField(Utf8JsonWriter json, string name, object? value)
    {
        switch (value)
        {
            case null:
                json.WriteNull(name);
                break;
            case bool flag:
                json.WriteBoolean(name, flag);
                break;
            case int or long:
                json.WriteNumber(name, Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            // JSON has no NaN or infinity and WriteNumber would throw on them, so the guard lets
            // them fall through to the text form at the end.
            case float number when float.IsFinite(number):
                json.WriteNumber(name, number);
                break;
            case double number when double.IsFinite(number):
                json.WriteNumber(name, number);
                break;
            // The pairs are structs, so variance does not turn a map of strings into a map of
            // objects. Each pair is wrapped anew to reach the case below.
            case IEnumerable<KeyValuePair<string, string>> texts:
                WriteField(json, name, texts.Select(pair => KeyValuePair.Create(pair.Key, (object?)pair.Value)));
                break;
            case IEnumerable<KeyValuePair<string, object?>> map:
                json.WriteStartObject(name);
                foreach (var (key, item) in map)
                    WriteField(json, key, item);
                json.WriteEndObject();
                break;
            default:
                json.WriteString(name, Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
        }
    }
}
