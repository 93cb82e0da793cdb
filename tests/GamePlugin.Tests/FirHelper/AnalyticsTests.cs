/*
 * Checks where analytics events go before the helper exists, while its SDK is starting, and when
 * analytics is switched off. Two journals are compared: the SDK's own and the custom events of the
 * host's service.
 */
using quonda.sdk;

namespace Muster.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void EventsWaitForTheSdkAndKeepTheirOrder()
    {
        using var host = new TestHost();
        // No helper exists yet, so this event reaches the custom events but not the SDK's journal.
        FIRhelper.logEvent("too_early");
        host.Add<FIRhelper>();
        FIRhelper.logEvent("waiting", new() { ["share"] = 1.5 });
        host.Add<FIRhelper>();
        Assert.Empty(host.Folder.Events());

        host.Step(2);
        FIRhelper.logEvent("direct");

        // Intersect keeps the journal's order, so this proves the sequence and ignores other
        // events.
        Assert.Equal(["login", "waiting", "direct"], host.Folder.Events().Intersect(["too_early", "login", "waiting", "direct"]));
        Assert.Equal("""{"share":"1.5"}""", host.Folder.Journal("analytics")[1]["params"]!.ToJsonString());
        Assert.Equal(["too_early", "Login", "waiting"], host.Folder.Events("custom-events")[..3]);
    }

    [Fact]
    public void WithoutTheSdkOnlyTheHostsServiceHearsThem()
    {
        using var host = new TestHost();
        host.Services.Settings.Analytics = false;
        host.Add<FIRhelper>();
        host.Step(2);

        FIRhelper.logEvent("played");
        FIRhelper.setUserProperty("kind", "new");

        Assert.Empty(host.Folder.Events().Concat(host.Folder.Events("analytics-setup")));
        Assert.Equal(["Login", "played"], host.Folder.Events("custom-events"));
    }
}
