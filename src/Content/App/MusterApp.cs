/*
 * Starts the app in a fixed order: world, log, services, ad cards, then the scenes. After that the
 * host calls Step for each step and Dispose at the end.
 */
using Muster.LocalServices;

namespace Muster.Content;

/// <summary>The whole app, assembled. The window, the playtest and the tests all run this, a step at a time.</summary>
public sealed class MusterApp : IDisposable
{
    public MusterApp(AppOptions options)
    {
        World = new World(options.Clock, options.Seed);
        // Comes before the services, so that their lines are heard. A null handler adds nothing.
        Log.Written += options.OnLog;
        Services = new LocalHost(options.DataFolder, options.Clock, options.Seed, options.Repeatable);

        new Entity("TestAds") { Persistent = true }.Add(new AdCards(Services.Ads));

        World.Scenes.PrepareInBackground = !options.Repeatable;
        // The boot scene must come first, because Load(0) goes by position.
        World.Scenes.Definitions.Add(BootScene.Define(options));
        World.Scenes.Definitions.Add(options.TreasureHunt ? TreasureScene.Definition : GameScene.Define(options));
        World.Scenes.Load(0);
    }

    public World World { get; }

    public LocalHost Services { get; }

    public void Step(InputState input) => World.Step(input);

    public void Dispose()
    {
        // Goes first, while the services are still there for anything that reacts to quitting.
        World.NotifyQuit();
        Services.Dispose();
    }
}
