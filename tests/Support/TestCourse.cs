using Muster.Content;
using quonda.sdk;
using ZVK;

namespace Muster.Tests;

/// <summary>Runs the real game over a track written in the test, so that no test leans on a shipped level.</summary>
public static class TestCourse
{
    /// <summary>How far the start pieces lead before a module's distances begin.</summary>
    public const float RunUp = 25;

    public static CrowdController Crowd => CrowdController.Instance;

    /// <summary>Starts a returning player's app, free of ads, and waits for the main menu.</summary>
    public static TestApp AtMenu(params (string Key, object Value)[] saved)
    {
        var prefs = new Dictionary<string, object> { ["check_firstplay"] = 1, ["key_mem_rm_ads"] = 2 };
        foreach (var (key, value) in saved)
            prefs[key] = value;

        var app = new TestApp().With("prefs.json", prefs).Start();
        app.RunUntil(() => World.Current.Root.Find<BattleController>() is not null);
        return app;
    }

    /// <summary>Builds a level from the keys "length", "turn" and "track", and starts it; backward if given waves.</summary>
    public static TestApp Play(this TestApp app, string yaml, int runners = 1, Wave[]? waves = null)
    {
        var plan = YamlFile.Parse("course", yaml, file => TrackReader.Read(file, waves is not null, clearEnd: 0));
        var module = new ModuleTemplate(plan.Describe("Modules/Course"), entity =>
            plan.Build(entity).Add(new BackwardLevel { waves = waves ?? [] }));
        Catalog.Register(module.Name, module);
        LevelController.Instance.modulesContainer = new() { mapStart = [module.Info], backwardLevels = [module.Info] };
        PlayerPrefsUtil.currentModeGame = waves is null ? 0 : 1;
        GameManager.Instance.CreateLevel();
        return app.StartRun(runners);
    }

    /// <summary>Starts the built level with a crowd that already stands in formation.</summary>
    public static TestApp StartRun(this TestApp app, int runners = 1)
    {
        app.Step();
        GameManager.Instance.StartLevel();
        Crowd.UpdateCrowd();
        while (Crowd.crowd.Count < runners)
            AllyRunner.Spawn(Crowd.mainChar, Crowd.holder).OnCollect(playSound: false);
        if (runners == 1)
            return app;

        Crowd.UpdateFormation();
        Crowd.crowd.ForEach(member => member.Entity.LocalPosition = member.slot);
        return app;
    }

    /// <summary>Drags by some world units, and keeps holding while the crowd follows.</summary>
    public static void Steer(this TestApp app, float units)
    {
        var from = Screen.Size / 2;
        app.Release();
        app.Press(from);
        app.Press(from + new Vector2(units * Crowd.crowdMovement.kConvertPxtoWorldUnit, 0));
    }

    /// <summary>Runs until the crowd has arrived or is lost.</summary>
    public static void RunToEnd(this TestApp app) => app.RunUntil(() => GameManager.GameState != GameState.INGAME, 120);

    public static bool Shows(ScreenName screen) => UIManager.Instance.GetScreen<ScreenUI>(screen)!.Entity.IsShown;
}
