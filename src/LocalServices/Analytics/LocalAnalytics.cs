/*
 * Answers the app's analytics calls on this machine by writing them to the host's journal. The
 * dependency check reads the Analytics setting and replies through host.Answer, so its callback
 * may run on a worker thread.
 */
namespace Muster.LocalServices;

internal sealed class LocalAnalytics(LocalHost host) : IAnalytics
{
    public void CheckDependencies(Action<DependencyStatus> answer) =>
        host.Answer(() => answer(host.Settings.Analytics ? DependencyStatus.Available : DependencyStatus.UnavailableOther));

    /// <summary>
    /// Goes under "analytics-setup", as user properties do, which keeps "analytics" for the events
    /// the app logs itself.
    /// </summary>
    public void CreateApp() => host.Journal.Write("analytics-setup", ("event", "app-created"));

    public void LogEvent(string name, IEnumerable<KeyValuePair<string, object?>>? parameters = null) =>
        host.Journal.WriteEvent("analytics", name, parameters);

    public void SetUserProperty(string name, string value) =>
        host.Journal.Write("analytics-setup", ("event", "user-property"), ("name", name), ("value", value));
}
