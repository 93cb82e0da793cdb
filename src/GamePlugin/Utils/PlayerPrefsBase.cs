/*
 * Passes typed reads and writes to the platform's preference store through one shared instance,
 * with getKey applied to each name on the way.
 */
namespace quonda.sdk;

/// <summary>The kit's pass-through to the preference store.</summary>
public sealed class PlayerPrefsBase
{
    private PlayerPrefsBase() { }

    public static PlayerPrefsBase Instance { get; } = new();

    /// <summary>
    /// The one place that maps names to stored keys. Changing the result would leave values saved
    /// under the old keys unread.
    /// </summary>
    public string getKey(string key) => key;

    public int getInt(string key, int defaultValue) => Host.Prefs.GetInt(getKey(key), defaultValue);

    public void setInt(string key, int value) => Host.Prefs.SetInt(getKey(key), value);

    public float getFloat(string key, float defaultValue) => Host.Prefs.GetFloat(getKey(key), defaultValue);

    public void setFloat(string key, float value) => Host.Prefs.SetFloat(getKey(key), value);

    public string getString(string key, string defaultValue) => Host.Prefs.GetString(getKey(key), defaultValue);

    public void setString(string key, string value) => Host.Prefs.SetString(getKey(key), value);

    public bool HasKey(string key) => Host.Prefs.HasKey(getKey(key));
}
