/*
 * Starts the audio ad service, records its consent and pause calls, and makes logo units that
 * share the host's ad network. Whether initialization succeeds depends only on the Online setting.
 */
namespace Muster.LocalServices;

internal sealed class LocalOdeeo(LocalHost host) : IOdeeo
{
    private const string Service = "odeeo";

    public event Action? InitializationFinished;

    public event Action<string>? InitializationFailed;

    /// <summary>
    /// Runs on a later step, so handlers added right after this call still hear the result. Exactly
    /// one of the two events is raised.
    /// </summary>
    public void Initialize(string apiKey, string storeId) => MainThread.Post(() =>
    {
        host.Journal.Write(
            Service, ("event", host.Settings.Online ? "initialized" : "initialization-failed"), ("storeId", storeId));
        if (host.Settings.Online)
            InitializationFinished?.Invoke();
        else
            InitializationFailed?.Invoke("The device is offline");
    });

    public void SetConsent(bool granted, string consent) =>
        host.Journal.Write(Service, ("event", "consent"), ("granted", granted));

    public void SetPaused(bool paused) => host.Journal.Write(Service, ("event", paused ? "paused" : "resumed"));

    public IOdeeoAdUnit CreateLogoUnit(LogoStyle style) => new LocalOdeeoUnit(host.Ads, style);
}
