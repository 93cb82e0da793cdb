using System.Text.Json;

/// <summary>Plain records kept in the preferences as the JSON text of their public fields.</summary>
public static class SavedRecord
{
    public const string DamagedSuffix = "_damaged";

    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true, IgnoreReadOnlyProperties = true };

    /// <summary>A new record when nothing usable is saved; damaged text is kept under another key.</summary>
    public static T Load<T>(string key, Predicate<T>? isSound = null)
        where T : class, new()
    {
        string text = Host.Prefs.GetString(key);
        if (text.Length == 0)
            return new T();
        if (Parse<T>(text) is { } record && isSound?.Invoke(record) != false)
            return record;

        Log.Warning($"Ignored the saved \"{key}\" and kept it as \"{key}{DamagedSuffix}\": {text}");
        Host.Prefs.SetString(key + DamagedSuffix, text);
        Host.Prefs.Delete(key);
        return new T();
    }

    public static void Save<T>(string key, T record) => Host.Prefs.SetString(key, JsonSerializer.Serialize(record, Format));

    private static T? Parse<T>(string text)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Format);
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            return null;
        }
    }
}
