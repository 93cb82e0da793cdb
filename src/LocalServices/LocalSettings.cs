/*
 * Reads the options that steer the local services from a JSON file in the data folder. Load finds
 * the file and Parse maps its text onto a new object, so a key that is absent keeps the default
 * from its initialiser. A file that cannot be read or parsed is reported and ignored as a whole,
 * so one bad value discards the good ones too.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Muster.LocalServices;

/// <summary>How the local services behave: the optional file local-services.json, one key for each property.</summary>
public sealed partial class LocalSettings
{
    public const string FileName = "local-services.json";

    public bool Online { get; set; } = true;

    public string Country { get; set; } = "us";

    public string Language { get; set; } = "en";

    /// <summary>What the device reports in place of its real memory.</summary>
    public int? MemoryMegabytes { get; set; }

    public string TimeUrl { get; set; } = "";

    /// <summary>When off, the analytics SDK's dependency check fails.</summary>
    public bool Analytics { get; set; } = true;

    public static LocalSettings Load(DataFolder folder)
    {
        string path = folder.PathOf(FileName);
        // True for a folder as well, so a folder in the file's place fails in the read below and
        // is reported instead of passing for a missing file.
        if (!Path.Exists(path))
            return new();

        try
        {
            return Parse(File.ReadAllText(path));
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileFault())
        {
            JsonFaults.Report(FileName, exception);
            return new();
        }
    }

    private static LocalSettings Parse(string json)
    {
        // RespectNullableAnnotations makes a null for a property such as country a JsonException,
        // where it would otherwise slip into a non-nullable string.
        var options = new JsonSerializerOptions
        {
            PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            RespectNullableAnnotations = true,
            Converters = { new JsonStringEnumConverter(JsonNamingPolicy.KebabCaseLower, allowIntegerValues: false) },
        };
        // The JSON text null yields no object; throwing the same exception type lets Load handle
        // it like any other bad content.
        return JsonSerializer.Deserialize<LocalSettings>(json, options) ?? throw new JsonException("Expected an object.");
    }
}
