namespace Muster.Platform;

/// <summary>Small values that outlast a run. A key that is absent, or holds another type, reads as the fallback.</summary>
public interface IPreferences
{
    int GetInt(string key, int fallback = 0);

    float GetFloat(string key, float fallback = 0);

    string GetString(string key, string fallback = "");

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    bool HasKey(string key);

    void Delete(string key);

    void DeleteAll();

    /// <summary>
    /// Makes the changes that <paramref name="changes"/> makes as one: the file on disk holds all of them or none. It must
    /// not call <see cref="Save"/>; call that afterwards to wait for the disk.
    /// </summary>
    void Change(Action changes);

    /// <summary>Waits for the disk. Seldom needed: every change is written within a second anyway.</summary>
    void Save();
}
