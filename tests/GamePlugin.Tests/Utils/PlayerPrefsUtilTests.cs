/*
 * Walks by reflection through the public static properties of PlayerPrefsUtil, so a new setting is
 * tested without being listed here. The first test compares the defaults and makes sure that
 * reading writes nothing; the second makes sure that no two settings share a key.
 */
using System.Reflection;
using System.Text.Json.Nodes;
using quonda.sdk;

namespace Muster.Tests;

public sealed class PlayerPrefsUtilTests : IDisposable
{
    private static readonly PropertyInfo[] Settings = typeof(PlayerPrefsUtil).GetProperties(BindingFlags.Public | BindingFlags.Static);

    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AFreshInstallReadsTheDefaultsAndReadingStoresNothing()
    {
        // These settings start at 1. Apart from the two special cases below, the rest must start
        // at 0 or as an empty text, so a new setting with another default has to be named here.
        string[] on = ["MusicSetting", "VibrationSetting", "ActiveChooseLanguagecf", "ActiveChooseAgecf", "Loadingcf"];
        string[] stored = StoredKeys();

        var read = Settings.Select(setting => (setting.Name, Value: setting.GetValue(null))).ToArray();

        Assert.Equal(stored, StoredKeys());
        Assert.All(read, setting => Assert.Equal(
            setting.Name switch
            {
                "maxMoveWhen1" => (object)0.8f,
                "LinkYoutobeConfig" => AppConfig.urlChannel,
                _ when on.Contains(setting.Name) => 1,
                _ => setting.Value is string ? "" : 0,
            },
            setting.Value));
    }

    [Fact]
    public void EachSettingHasAKeyOfItsOwnAndKeepsWhatItIsGiven()
    {
        var settable = Settings.Where(setting => setting.CanWrite).ToArray();
        // Each index gives a value of its own. A settable property has to be a string or an int,
        // since nothing else is made here.
        object Given(int index) => settable[index].PropertyType == typeof(string) ? $"text {index}" : int.MinValue + index;

        // All values are written before any is read back, so a shared key shows up as an
        // overwritten value.
        for (int index = 0; index < settable.Length; index++)
            settable[index].SetValue(null, Given(index));

        Assert.All(Enumerable.Range(0, settable.Length), index => Assert.Equal(Given(index), settable[index].GetValue(null)));
    }

    private string[] StoredKeys()
    {
        // Saving first brings the file up to date; if there is still no file, nothing is stored.
        Host.Prefs.Save();
        string file = _host.Folder["prefs.json"];
        return File.Exists(file) ? [.. JsonNode.Parse(File.ReadAllText(file))!.AsObject().Select(pair => pair.Key)] : [];
    }
}
