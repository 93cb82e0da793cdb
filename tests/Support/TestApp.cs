using System.Text.Json;
using Muster.Content;
using Muster.LocalServices;

namespace Muster.Tests;

/// <summary>The real app with its real scenes, without a window, on a temporary data folder.</summary>
public sealed class TestApp : TestWorld
{
    private MusterApp? _app;

    public TestApp()
        : base(NewClock()) { }

    public TempFolder Folder { get; } = new();

    public LocalHost Services => _app!.Services;

    /// <summary>Writes a file of the data folder, such as prefs.json, from an object or from its text.</summary>
    public TestApp With(string file, object content)
    {
        File.WriteAllText(Folder[file], content as string ?? JsonSerializer.Serialize(content));
        return this;
    }

    /// <summary>Starts the app, after quitting the one that runs. The data folder and the clock carry over.</summary>
    public TestApp Start(Func<AppOptions, AppOptions>? configure = null)
    {
        Quit();
        var options = new AppOptions(Folder.Path, Time, Seed: 1) { Repeatable = true, OnLog = Record };
        _app = new MusterApp(configure?.Invoke(options) ?? options);
        return this;
    }

    public void Quit()
    {
        _app?.Dispose();
        _app = null;
    }

    /// <summary>The first such component in the scene, shown or not.</summary>
    public T Find<T>()
        where T : class =>
            World.Current.Root.Find<T>() ?? throw new InvalidOperationException($"The scene holds no {typeof(T).Name}.");

    public override void Dispose()
    {
        Quit();
        Folder.Dispose();
        base.Dispose();
    }

    protected override void Advance() => _app!.Step(Input);
}
