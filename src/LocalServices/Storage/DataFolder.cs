namespace Muster.LocalServices;

/// <summary>
/// The folder of the player's data, held against other copies of the game until it is disposed or the process ends.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private const int BusyOnLinux = 11;
    private const int BusyOnMac = 35;
    private const int BusyOnWindows = unchecked((int)0x80070020);

    private readonly FileStream _lock;

    public DataFolder(string path)
    {
        try
        {
            Root = Path.TrimEndingDirectorySeparator(Directory.CreateDirectory(path).FullName);

            // An old lock file may be writable in a folder that no longer is.
            File.Create(Debris.MakeWayFor(PathOf(".probe")), bufferSize: 0, FileOptions.DeleteOnClose).Dispose();
            string lockFile = Debris.MakeWayFor(PathOf(".lock"));
            _lock = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (exception.HResult is BusyOnLinux or BusyOnMac or BusyOnWindows)
        {
            throw new StartupException($"Another copy of the game is already using the data folder {path}.", exception);
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            throw new StartupException($"The data folder {path} cannot be written: {exception.Message}", exception);
        }
    }

    /// <summary>Where the system keeps a user's application data.</summary>
    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "muster");

    public string Root { get; }

    public string PathOf(string name) => Path.Combine(Root, name);

    public void Dispose() => _lock.Dispose();
}
