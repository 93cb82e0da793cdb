/*
 * Imitates a push service: asking for registration queues a delivery that raises a token and then
 * the configured messages in order, journalling each one first. Offline, neither event is raised.
 */
using System.Security.Cryptography;
using System.Text;

namespace Muster.LocalServices;

internal sealed class LocalMessaging(LocalHost host) : IMessaging
{
    private const string Service = "messaging";

    public event Action<string>? TokenReceived;

    public event Action<string>? MessageReceived;

    // Posted first, so that the caller may subscribe after asking.
    public void EnableTokenRegistration() => MainThread.Post(() => host.Answer(Deliver));

    private void Deliver()
    {
        if (!host.Settings.Online)
            return;

        host.Journal.Write(Service, ("event", "token"));
        // Hashing the service name with the device's id gives 64 hex digits that stay the same for
        // as long as the id does.
        TokenReceived?.Invoke(Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Service + host.Device.UniqueId))));
        // An element may be null in the settings file despite the array's type; the journal shows
        // null and subscribers get an empty text.
        foreach (string? message in host.Settings.PushMessages)
        {
            host.Journal.Write(Service, ("event", "message"), ("text", message));
            MessageReceived?.Invoke(message ?? "");
        }
    }
}
