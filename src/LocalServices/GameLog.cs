using System.Globalization;

namespace Muster.LocalServices;

/// <summary>Copies the app's log to game.log. The last run's becomes game.previous.log.</summary>
public sealed class GameLog : IDisposable
{
    public const string FileName = "game.log";
    public const string PreviousFileName = "game.previous.log";

    private const int LongestEntry = 16_000;

    private readonly RollingFile _file;
    private readonly TimeProvider _time;

    public GameLog(DataFolder folder, TimeProvider time)
    {
        string path = Debris.MakeWayFor(folder.PathOf(FileName));
        RollingFile.TryMove(path, folder.PathOf(PreviousFileName));
        RollingFile.TryMove(RollingFile.OlderPart(path), RollingFile.OlderPart(folder.PathOf(PreviousFileName)));
        (_file, _time) = (new RollingFile(path), time);
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        _file.Dispose();
    }

    private void Write(LogEntry entry) =>
        _file.WriteLine(
            string.Create(CultureInfo.InvariantCulture, $"{_time.GetLocalNow():HH:mm:ss.fff} {entry.Level} {Cut(entry.Text)}"));

    // A warning may quote a damaged value of any size, which must not roll the rest of the log away.
    private static string Cut(string text) => text.Length > LongestEntry ? text[..LongestEntry] + "..." : text;
}
