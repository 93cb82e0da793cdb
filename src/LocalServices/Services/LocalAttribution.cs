/*
 * Answers the calls of an attribution SDK by writing them to the journal. Set-up steps and log
 * texts go under one service name, while events, revenue and promotions go under another. Only
 * conversion data comes back: Initialize keeps the receiver, and Start posts a routine to the main
 * thread that answers it after a delay. Initialize must therefore come before Start if an answer
 * is wanted.
 */
namespace Muster.LocalServices;

internal sealed class LocalAttribution(LocalHost host) : IAttribution
{
    private const string Service = "attribution";
    private const string Setup = "attribution-setup";
    private const float AnswerSeconds = 1;

    private IConversionReceiver? _receiver;

    public void UseStandardHost() => host.Journal.Write(Setup, ("event", "standard-host"));

    public void StartAdRevenue(bool debug) => host.Journal.Write(Setup, ("event", "ad-revenue-started"), ("debug", debug));

    public void Initialize(string devKey, string appId, IConversionReceiver? receiver)
    {
        // Null is accepted and means that Start posts no answer.
        _receiver = receiver;
        host.Journal.Write(Setup, ("event", "initialized"), ("appId", appId));
    }

    public void Start(bool debug)
    {
        host.Journal.Write(Setup, ("event", "started"), ("debug", debug));
        // The receiver is passed along now, so a later Initialize does not redirect an answer
        // already under way. Each further Start posts another answer.
        if (_receiver is not null)
            MainThread.Post(Answer(_receiver));
    }

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) =>
        host.Journal.Write(Service, ("event", name), ("params", values));

    /// <summary>
    /// The journal has no case for the mediation type and writes it as text, while a finite revenue
    /// stays a JSON number.
    /// </summary>
    public void LogAdRevenue(
        string network, MediationType mediation, double revenue, string currency, IReadOnlyDictionary<string, string> extras) =>
        host.Journal.Write(
            Service,
            ("event", "ad-revenue"),
            ("network", network),
            ("mediation", mediation),
            ("revenue", revenue),
            ("currency", currency),
            ("params", extras));

    public void RecordPromotionImpression(string appId, string campaign, IReadOnlyDictionary<string, string> parameters) =>
        WritePromotion("promotion-impression", appId, campaign, parameters);

    // There is no store here to look an attribution id up in; the kit opens the game's own link right afterwards.
    public void AttributeAndOpenStore(string appId, string campaign, IReadOnlyDictionary<string, string> parameters) =>
        WritePromotion("promotion-click", appId, campaign, parameters);

    public void WriteLog(string source, string text) => host.Journal.Write(Setup, ("event", source), ("text", text));

    private void WritePromotion(string what, string appId, string campaign, IReadOnlyDictionary<string, string> parameters) =>
        host.Journal.Write(Service, ("event", what), ("appId", appId), ("campaign", campaign), ("params", parameters));

    private IEnumerable<Wait> Answer(IConversionReceiver receiver)
    {
        yield return Wait.RealSeconds(AnswerSeconds);
        // Read after the wait, so what counts is the setting at the time of the answer. The
        // offline answer leaves no line in the journal.
        if (!host.Settings.Online)
        {
            receiver.onConversionDataFail("The device is offline");
            yield break;
        }

        host.Journal.Write(Setup, ("event", "conversion-data"));
        // The receiver gets JSON text, which with the default settings is {"af_status":"Organic"}.
        receiver.onConversionDataSuccess(host.Settings.Conversion.ToJsonString());
    }
}
