namespace Muster.LocalServices;

/// <summary>
/// Builds this machine's services over one data folder and installs them in <see cref="Host"/>. Make it after the
/// <see cref="World"/>, whose creation clears them. Disposing saves everything and frees the folder.
/// </summary>
public sealed partial class LocalHost : IDisposable
{
    private readonly Stack<IDisposable> _owned = new();

    /// <param name="dataFolder">Created when missing.</param>
    /// <param name="time">The wall clock.</param>
    /// <param name="seed">For what the services draw at random.</param>
    /// <param name="repeatable">Answers come in a fixed order, ids follow from the seed, and no browser opens.</param>
    /// <exception cref="StartupException">The folder cannot be written, or another copy of the game is using it.</exception>
    public LocalHost(string dataFolder, TimeProvider time, int seed, bool repeatable)
    {
        (Time, Seed, Repeatable) = (time, seed, repeatable);
        try
        {
            Folder = Own(new DataFolder(dataFolder));
            Own(new GameLog(Folder, time));
            Journal = Own(new ServiceJournal(Folder, time));
            Settings = LocalSettings.Load(Folder);
            Prefs = Own(new PreferenceStore(Folder));
            Device = new LocalDevice(Settings, Prefs, Journal, repeatable ? new Random(seed) : Random.Shared)
            {
                Browser = repeatable ? null : SystemBrowser.Open,
            };
            Java = new LocalJava();
            Ads = Own(new SimulatedAdNetwork(this));
            Install();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public TimeProvider Time { get; }

    public int Seed { get; }

    public bool Repeatable { get; }

    public DataFolder Folder { get; }

    public ServiceJournal Journal { get; }

    public LocalSettings Settings { get; }

    public PreferenceStore Prefs { get; }

    public LocalDevice Device { get; }

    public LocalJava Java { get; }

    public SimulatedAdNetwork Ads { get; }

    /// <summary>Gives an SDK's answer from a worker thread, or at once in a repeatable run.</summary>
    public void Answer(Action answer)
    {
        if (Repeatable)
            Log.Guard(answer);
        else
            Task.Run(() => Log.Guard(answer));
    }

    public void Dispose()
    {
        while (_owned.TryPop(out var service))
            service.Dispose();
    }

    private void Install()
    {
        Host.Prefs = Prefs;
        Host.Files = new LocalFiles(Folder.Root);
        Host.Http = Own(new LocalHttp(Settings, Time));
        Host.Device = Device;
        Host.Java = Java;
        Host.Analytics = new LocalAnalytics(this);
        Host.CustomEvents = new LocalCustomEvents(Journal);
        Host.RemoteConfig = new LocalRemoteConfig(this);
        Host.Messaging = new LocalMessaging(this);
        Host.Attribution = new LocalAttribution(this);
        Host.AudioMob = new LocalAudioMob(this);
        Host.Odeeo = new LocalOdeeo(this);
        UtilityClasses.Register(this);
        AdPlugins.Install(this);
    }

    private T Own<T>(T service)
        where T : IDisposable
    {
        _owned.Push(service);
        return service;
    }
}
