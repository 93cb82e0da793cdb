using Muster.Content;
using Muster.Desktop;

namespace Muster.Playtest;

/// <summary>Opens the sessions that are photographed, and files their pictures.</summary>
internal sealed class Studio(Setup setup, GameWindow window, string folder)
{
    /// <summary>Has the simulated network answer every request in one way.</summary>
    public static Action<string> AdOutcome(string outcome) =>
        Saves.Writing(new { ads = new[] { new { outcome } } }, "local-services.json");

    /// <summary>Each shoot writes its own files, so it never gets a folder that somebody might want to keep.</summary>
    public Shoot Open(
        Dictionary<string, object> save, bool ads = false, Action<string>? files = null,
        Func<AppOptions, AppOptions>? configure = null)
    {
        var prepare = Saves.Writing(save) + (ads ? null : AdOutcome("no-fill")) + files;
        return new Shoot(this, new Session(setup with { DataFolder = null }, prepare, configure));
    }

    /// <summary>The first hand-made level, from a given one on, whose track passes a test.</summary>
    public int FindLevel(string what, Func<Entity, bool> test, int from = 1)
    {
        using var shoot = Open(Saves.AtLevel(1)).ToMenu();
        for (int level = from; level <= GameScene.Levels.Modules.mapStart.Length; level++)
        {
            LevelController.Instance.LoadMap(level);
            shoot.Wait(0.1f);
            if (test(LevelController.Instance.Entity))
                return level;
        }

        throw new PlaytestFailure($"no level has {what}.");
    }

    public void Save(string name)
    {
        string file = Path.Combine(folder, name + ".png");
        try
        {
            Directory.CreateDirectory(folder);
            window.SavePicture(World.Current, file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new PlaytestFailure(error.Message);
        }

        Console.WriteLine(file);
    }
}
