using System.Globalization;

namespace ZVK;

/// <summary>
/// A local time in the preferences. It is written with its offset, so that no change of language or zone moves it.
/// </summary>
public sealed class SavedTime(string key)
{
    private string _text = "";
    private DateTimeOffset? _time;

    public static DateTimeOffset Now => Clock.Wall.GetLocalNow();

    /// <summary>None when nothing readable is saved. Cheap enough to ask in every step.</summary>
    public DateTimeOffset? Read()
    {
        string text = Host.Prefs.GetString(key, "");
        if (text == _text)
            return _time;

        _text = text;
        _time = DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, out var time) ? time : null;
        if (_time is null && text.Length > 0)
            Log.Warning($"Ignored \"{key}\", which is not a time: {text}");
        return _time;
    }

    public void Write(DateTimeOffset time) => Host.Prefs.SetString(key, time.ToString("O", CultureInfo.InvariantCulture));
}
