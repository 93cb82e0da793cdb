/*
 * Exercises PreferenceStore through Session, which opens a store on the shared DataFolder, uses it
 * and disposes it. Disposing writes pending changes, so what a later Session reads has been
 * through prefs.json or its backup. Some tests change the files between sessions to imitate
 * damage, wrong types or a disk that refuses writes.
 */
using Muster.LocalServices;

namespace Muster.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly TempFolder _folder = new();
    private readonly DataFolder _data;

    public PreferenceStoreTests() => _data = new DataFolder(_folder.Path);

    [Fact]
    public void ValuesKeepTheirTypesAcrossRuns()
    {
        Session(store =>
        {
            store.SetInt("int", int.MinValue);
            // Written as 2.0, not 2, so that the file still shows a float.
            store.SetFloat("whole", 2);
            store.SetFloat("huge", 3e30f);
            store.SetString("text", "a \"b\"\n\\ ü");
            // JSON has no NaN, and the lone surrogate below has no UTF-8 form. Neither may stop
            // the other values from being saved; NaN later reads as the default, 5.
            store.SetFloat("nan", float.NaN);
            store.SetString("half a pair", "\ud800");
            store.SetInt("gone", 1);
            store.Delete("gone");
        });

        Assert.Contains("\"whole\": 2.0", File.ReadAllText(_folder["prefs.json"]));
        Session(store =>
        {
            Assert.Equal((int.MinValue, 2f, 3e30f), (store.GetInt("int"), store.GetFloat("whole"), store.GetFloat("huge")));
            Assert.Equal("a \"b\"\n\\ ü", store.GetString("text"));
            Assert.Equal(5, store.GetFloat("nan", 5));
            Assert.Equal(7, store.GetInt("gone", 7));
            Assert.False(store.HasKey("gone"));
        });
    }

    [Fact]
    public void AChangeReachesTheDiskWithoutBeingSaved() => Session(store =>
    {
        store.SetInt("gold", 5);
        // Nothing calls Save and the store is still open, so only a write in the background can
        // create the file; the wait ends as soon as it appears.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(_folder["prefs.json"]), TimeSpan.FromSeconds(30)));
        Assert.Contains("\"gold\": 5", File.ReadAllText(_folder["prefs.json"]));
    });

    [Fact]
    public void AWriteInTheMiddleOfAChangeWaitsForAllOfIt() => Session(store =>
    {
        string? seenHalfway = null;
        Task? write = null;
        store.Change(() =>
        {
            store.SetInt("gold", 300);
            // The save runs on another thread because the thread inside Change may not save: the
            // last assertion expects an exception for that.
            write = Task.Run(store.Save);

            // The write is held until the change is whole; a write that got through would show the gold alone.
            write.Wait(TimeSpan.FromSeconds(1));
            // Usually no file exists yet, and the empty text then stands for "no gold seen".
            seenHalfway = File.Exists(_folder["prefs.json"]) ? File.ReadAllText(_folder["prefs.json"]) : "";
            store.Delete("reward");
        });
        // Waiting without a limit is possible only here, after Change has returned and let the
        // write through.
        write!.Wait();
        store.Save();

        Assert.DoesNotContain("gold", seenHalfway);
        Assert.Contains("\"gold\": 300", File.ReadAllText(_folder["prefs.json"]));
        Assert.Throws<InvalidOperationException>(() => store.Change(store.Save));
    });

    [Theory]
    [InlineData("")]
    [InlineData("{\"gold\": 2")]
    [InlineData("[2]")]
    [InlineData("{\"gold\": 2, \"name\": \"\u00ff\"}")]
    public void ADamagedFileIsSetAsideAndTheBackupLoaded(string damage)
    {
        Session(store => store.SetInt("gold", 1));
        // The second save turns the first into the backup, so gold is 2 in prefs.json and 1 in the
        // backup.
        Session(store => store.SetInt("gold", 2));
        byte[] damaged = System.Text.Encoding.Latin1.GetBytes(damage);

        for (int time = 1; time <= 2; time++)
        {
            // On the second pass the backup must still hold 1, although 3 was saved in between,
            // and the first damaged copy must not be overwritten: the new one gets the suffix 2.
            File.WriteAllBytes(_folder["prefs.json"], damaged);
            Session(store => Assert.Equal(1, store.GetInt("gold")));
            Session(store =>
            {
                Assert.Equal(1, store.GetInt("gold"));
                store.SetInt("gold", 3);
            });
            Assert.Equal(damaged, File.ReadAllBytes(_folder[$"prefs.json.damaged-{time}"]));
        }
    }

    [Theory]
    [InlineData("\"12\"")]
    [InlineData("1.5")]
    [InlineData("99999999999")]
    [InlineData("1e999")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("\"\\ud800\"")]
    public void AWronglyTypedKeyReadsAsTheDefaultIsReportedOnceAndKept(string value)
    {
        File.WriteAllText(_folder["prefs.json"], $"{{\"gold\": {value}, \"level\": 4}}");
        Session(store =>
        {
            // Two reads with different defaults show that each call's own default is returned,
            // while the log below has a single report.
            Assert.Equal((7, 8, 4), (store.GetInt("gold", 7), store.GetInt("gold", 8), store.GetInt("level")));
            // Changing another key forces the file to be rewritten, which puts the raw text of
            // "gold" to the test.
            store.SetInt("level", 5);
        });

        Assert.Single(_world.LogLines, line => line.Contains("\"gold\" is ignored"));
        Assert.Contains($"\"gold\": {value}", File.ReadAllText(_folder["prefs.json"]));
    }

    [Fact]
    public void ARefusedWriteKeepsTheLastSaveAndIsMadeUpLater()
    {
        Session(store => store.SetInt("gold", 1));
        string saved = File.ReadAllText(_folder["prefs.json"]);

        Session(store =>
        {
            // A folder under the temporary file's name makes each write fail before prefs.json is
            // touched.
            var obstacle = Directory.CreateDirectory(_folder["prefs.json.tmp"]);
            store.SetInt("gold", 2);
            store.Save();
            store.Save();
            Assert.Equal(saved, File.ReadAllText(_folder["prefs.json"]));
            // With the obstacle gone, disposing the store at the end of the session writes the 2
            // that both saves could not.
            obstacle.Delete();
        });

        Assert.Single(_world.LogLines, line => line.Contains("cannot be written"));
        Session(store => Assert.Equal(2, store.GetInt("gold")));
    }

    public void Dispose()
    {
        // The data folder is released before the directory beneath it is deleted.
        _data.Dispose();
        _folder.Dispose();
        _world.Dispose();
    }

    private void Session(Action<PreferenceStore> use)
    {
        using var store = new PreferenceStore(_data);
        use(store);
    }
}
