/*
 * Checks the path from the Android plugin objects up to the bridge events and the ad callbacks.
 * Tests raise up-calls with Invoke or send text messages through the Java service, then step the
 * world, because up-calls are queued and reach their handlers only when the queue runs.
 */
using quonda.plugin.Android;
using quonda.sdk;

namespace Muster.Tests;

public sealed class PluginBridgeTests : IDisposable
{
    private readonly AdapterRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void UpCallsWaitForTheQueueInOrderAndThoseNobodyAwaitedAreLost()
    {
        var plugin = new AdsAdmobMyAndroid();
        List<string> heard = [];
        // Nobody listens yet, so this click is dropped. The handler added on the next line never
        // hears it, although the queue has not run by then.
        plugin.Invoke("onClick", 6, "too-early", "id");
        AdsAdmobMyBridge.onNativeClClick.Raised += click => heard.Add(click.Placement);
        AdsAdmobMyBridge.onBNLoadFail.Raised += failure => heard.Add(failure.Error);
        // Both bridges have an event of this name; this handler proves that an up-call of one does
        // not leak into the other.
        AdsAdmobMyLowBridge.onBNLoadFail.Raised += _ => heard.Add("the other bridge");

        plugin.Invoke("onLoadFail", 0, "unknown", "id", "first");
        // No format answers to 8 here, so this up-call raises nothing and does not hold up the
        // next.
        plugin.Invoke("onClick", 8, "no such format", "id");
        plugin.Invoke("onClick", 6, "second", "id");
        Assert.Empty(heard);
        _rig.World.Step();

        Assert.Equal(["first", "second"], heard);
    }

    [Fact]
    public void DestroyingAVideoEarnsNoRewardAndARewardAfterTheDismissalIsTooLate()
    {
        var (plugin, heard) = (new AdsAdmobMyAndroid(), new Heard());
        _rig.Admob.loadGift("gift_win", null);
        _rig.Settle();
        _rig.Admob.showGift("gift_win", 0, heard);
        _rig.World.Run(1);

        // The first dismissal comes without a reward and settles the show as AD_REWARD_FAIL and
        // AD_CLOSE. The late reward and the second dismissal must add nothing.
        foreach (string upCall in (string[])["onDesTroyAd", "onDismissed", "onRewarded", "onDismissed"])
            plugin.Invoke(upCall, 5, "gift_default", "id");
        _rig.World.Step();

        heard.Is(AD_State.AD_SHOW, AD_State.AD_REWARD_FAIL, AD_State.AD_CLOSE);
    }

    [Fact]
    public void AThousandMicrosAreLoggedAsAThousandth()
    {
        // Amounts arrive in millionths: 1000 / 1,000,000 = 0.001, and both plugins must convert
        // alike.
        new AdsAdmobMyAndroid().Invoke("onPaidEvent", 4, "full_default", "main", 1, "USD", 1000L);
        new AdsAdmobMyLowAndroid().Invoke("onPaidEvent", 4, "full_default", "low", 1, "USD", 1000L);
        _rig.Settle();

        var revenue = _rig.World.Folder.Journal("analytics").Where(line => line.Text("event") == "ad_impression");
        Assert.Equal([0.001, 0.001], revenue.Select(line => (double)line["params"]!["value"]!));
    }

    [Fact]
    public void TextMessagesReachTheEventsOfTheBridgeTheyName()
    {
        List<string> heard = [];
        AdsMyTargetBridge.onInterstitialLoadFail.Raised += failure => heard.Add(failure.Error);
        MyAdsOpenBridge.onLoadFail += heard.Add;

        // The same method name is sent to another network's bridge first, to show that the object
        // name decides who hears it.
        _rig.World.Services.Java.Send("AdsMyYandexBridge", "iOSCBonFullLoadFail", "another network");
        _rig.World.Services.Java.Send("AdsMyTargetBridge", "iOSCBonFullLoadFail", "no ad");
        _rig.World.Step(2);
        // Only one of these two paths, four and five characters long, is turned down, and the
        // failure is heard without another step.
        MyAdsOpenBridge.Instance!.load("abcd", false);
        MyAdsOpenBridge.Instance.load("abcde", false);

        Assert.Equal(["no ad", "Path not correct"], heard);
    }
}
