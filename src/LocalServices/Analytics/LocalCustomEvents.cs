/*
 * Records the app's custom events in the journal under their own "custom-events" heading, apart
 * from those of analytics.
 */
namespace Muster.LocalServices;

internal sealed class LocalCustomEvents(ServiceJournal journal) : ICustomEvents
{
    public void Send(string name, IEnumerable<KeyValuePair<string, object?>>? parameters = null) =>
        journal.WriteEvent("custom-events", name, parameters);
}
