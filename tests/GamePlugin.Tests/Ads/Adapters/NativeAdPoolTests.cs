/*
 * Checks how the AdMob adapter shares native ads between widgets: handing out a spare, waiting on
 * one waterfall, and releasing ads that were replaced. Each test asks for ads through the rig and
 * moves simulated time on with Settle or World.Run. It then compares the states the Heard callback
 * collected, the ids that were requested, or the ads left on screen. Heard.Is also uses up what it
 * compares, so a later call sees only newer states.
 */
using Muster.LocalServices;
using quonda.sdk;
using static quonda.sdk.AD_State;

namespace Muster.Tests;

public sealed class NativeAdPoolTests : IDisposable
{
    private readonly AdapterRig _rig = new();
    private readonly Heard _heard = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void ASpareFillsAWidgetAtOnceAndIsReplacedAfterTheNextLoad()
    {
        _rig.Admob.loadNative("nt_default_more", null, null);
        _rig.Settle();

        _rig.Admob.showNative("nt_win", Widget(), false, _heard);
        _heard.Is(AD_LOAD_OK);
        // The fill cost no request of its own at this point: the single one recorded is the load
        // made before the show.
        Assert.Single(_rig.Requested());

        // No spare is left now, so this widget first hears AD_LOAD_FROM_EXIST for an ad it
        // borrows, then AD_LOAD_OK for its own.
        _rig.Admob.showNative("nt_win", Widget(), false, _heard);
        _rig.World.Run(4);
        _heard.Is(AD_LOAD_FROM_EXIST, AD_LOAD_OK);
        Assert.NotNull(_rig.Admob.getNativeMem("nt_lose"));
    }

    [Fact]
    public void AWidgetWaitsForOneWaterfallAndTheLoadOfAFreedOneBecomesASpare()
    {
        _rig.Helper.currConfig.adCfPlacementNative = "nt_win,-1,first;second";
        _rig.Helper.configWithRegion(true);
        _rig.Rule(AdOutcome.NoFill);
        var widget = Widget();

        _rig.Admob.showNative("nt_win", widget, false, _heard);
        // Asking twice for the same widget must not start a second waterfall: each id is requested
        // once and one failure is heard.
        _rig.Admob.showNative("nt_win", widget, false, _heard);
        _rig.Settle();
        _heard.Is(AD_LOAD_FAIL);
        Assert.Equal(["first", "second"], _rig.Requested());

        _rig.Rule(AdOutcome.Fill);
        _rig.Admob.showNative("nt_win", widget, false, _heard);
        // The widget is freed while its load is running, so its callback stays silent and the ad
        // goes to the pool.
        _rig.Admob.freeNative(widget);
        _rig.Settle();
        _heard.Is();
        Assert.NotNull(_rig.Admob.getNativeMem("nt_win"));
    }

    [Fact]
    public void ReplacedAdsAreReleasedButNeverOneThatAWidgetShows()
    {
        var (steady, refreshing) = (Widget(), Widget());
        Fill(steady, isRefresh: false);
        var shown = Assert.Single(_rig.Network.OnScreen);

        // It borrows the first widget's ad while its own loads, and gives it back first.
        Fill(refreshing, isRefresh: false);
        var replaced = _rig.Network.OnScreen[^1];
        // Repeated refreshes push the widget's earlier ad out of use, while the steady widget's ad
        // must stay ready throughout.
        for (int i = 0; i < 6; i++)
            Fill(refreshing, isRefresh: true);

        Assert.True(shown.IsReady);
        Assert.False(replaced.IsReady);
    }

    internal static AdsNativeObject Widget()
    {
        var entity = new Entity("Widget");
        // Each part sits on a child entity of its own, named after its component type.
        T Part<T>()
            where T : Component, new() => entity.AddChild(typeof(T).Name).Add<T>();
        return entity.Add(new AdsNativeObject
        {
            contentImg = Part<UiImage>(),
            iconImg = Part<UiImage>(),
            adChoicesLogoImg = Part<UiImage>(),
            headlineTxt = Part<UiText>(),
            bodyTxt = Part<UiText>(),
            boxCollider = Part<UiButton>(),
        });
    }

    private void Fill(AdsNativeObject widget, bool isRefresh)
    {
        _rig.Admob.showNative("nt_win", widget, isRefresh, null);
        _rig.World.Run(0.5f);
    }
}
