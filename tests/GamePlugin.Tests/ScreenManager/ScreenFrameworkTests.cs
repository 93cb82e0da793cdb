/*
 * Follows screens through showing, hiding, finishing and caching under ScreenManager. Shop and
 * TmpScreen are reached through their static Instance, which builds them from screenTemplates, so
 * the templates have to be set first. Layouts are registered for each test before the manager is
 * asked for.
 */
using GamePlugins;
using Muster.Content;

namespace Muster.Tests;

public sealed class ScreenFrameworkTests : IDisposable
{
    private readonly TestHost _host = new();

    public ScreenFrameworkTests() => ViewManagerLayouts.Register();

    [Fact]
    public void FinishingAScreenBringsBackTheOneBeneath()
    {
        var manager = ScreenManager.Instance!;
        manager.screenTemplates = [TestViews.Plain<TmpScreen>(), TestViews.Animated<Shop>(isCache: true)];
        var home = TmpScreen.Instance!;
        _host.Step();
        Assert.Same(home, manager.currentScreen);

        string calls = "";
        var shop = Shop.Instance!;
        shop.Show(isAni: true, () => calls += "shown ", () => calls += "hidden");
        // A second Show while the first is still running must not call back twice, as the single
        // "shown " proves.
        shop.Show();
        _host.Run(1.2f);
        Assert.Equal(("shown ", false), (calls, home.IsLive));

        // Finishing plays the half-second clip, so the shop is live right after the call and gone
        // at 0.55 s, with home back in its place.
        shop.Finish();
        Assert.True(shop.IsLive);
        _host.Run(0.55f);
        Assert.Equal(("shown hidden", true, false), (calls, home.IsLive, shop.IsLive));
        // Shop's template is cached, so the lookup finds the very same object, and cacheScreen is
        // empty afterwards.
        Assert.Same(shop, manager.CheckExistScreen<Shop>());
        Assert.Empty(manager.cacheScreen);

        // Home is not cached: once it is finished no screen is current, and the next Instance is a
        // new object.
        home.Finish();
        Assert.Null(manager.currentScreen);
        Assert.NotSame(home, TmpScreen.Instance);
    }

    [Fact]
    public void AScreenShownAgainWhileItHidesStays()
    {
        ScreenManager.Instance!.screenTemplates = [TestViews.Animated<Shop>()];
        var shop = Shop.Instance!;
        shop.Show();
        _host.Run(1);

        shop.Hide();
        // At 0.2 s the hiding clip is not yet half done, and its end must not remove the screen
        // shown again.
        _host.Run(0.2f);
        shop.Show(isAni: false);
        _host.Run(1);

        Assert.Equal((true, ScreenStatus.Foreground), (shop.IsLive, shop.screenStatus));
    }

    [Fact]
    public void OfThePlacedScreensOnlyTheFirstActiveOneStays()
    {
        // Both screens already stand in the template beside the manager, with Home first, so after
        // one step Home is live and Shop is not.
        new Template("Screens", root =>
        {
            root.Add(new ScreenManager { canvas = UiCanvas.On(root, 0), parent = root });
            root.AddFill("Home").Add<TmpScreen>();
            root.AddFill("Shop").Add<Shop>();
        }).Build();
        _host.Step();

        Assert.Equal((true, false), (TmpScreen.CheckInstance!.IsLive, Shop.CheckInstance!.IsLive));
    }

    [Fact]
    public void AScreenThatSkipsItsBaseIsReported()
    {
        _host.Add<Careless>();
        Assert.Contains("screen flow", Assert.Single(_host.ExpectFaults(() => World.Current.Step(default))));
    }

    public void Dispose() => _host.Dispose();

    private sealed class Shop : SingletonScreen<Shop>;

    /// <summary>
    /// Overrides OnCreate without calling the base, which must raise exactly one fault in the next
    /// step.
    /// </summary>
    private sealed class Careless : BaseScreen
    {
        protected override void OnCreate() { }
    }
}
