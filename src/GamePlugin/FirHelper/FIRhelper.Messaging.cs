namespace quonda.sdk;

public sealed partial class FIRhelper
{
    private const string PushTokenKey = "get_gcm_id";
    private const float TokenUpdateSeconds = 5;

    public string gcm_id { get; private set; } = "";

    public void callUpdateGcm() => MainThread.Post([Wait.Seconds(TokenUpdateSeconds)]);

    protected override void OnDestroy()
    {
        Host.Messaging.TokenReceived -= OnTokenReceived;
        Host.Messaging.MessageReceived -= OnMessageReceived;
    }

    private void RegisterForMessages()
    {
        Host.Messaging.EnableTokenRegistration();
        Host.Messaging.TokenReceived += OnTokenReceived;
        Host.Messaging.MessageReceived += OnMessageReceived;
    }

    // The system has shown the message already, and the game has nothing to add.
    private void OnMessageReceived(string message) { }

    private void OnTokenReceived(string token) => MainThread.Post(() =>
    {
        // Whoever has the token can message this device, so it stays out of the log.
        Log.Info("mysdk: Token: received");
        if (token.Length == 0)
            return;
        gcm_id = token;
        Host.Prefs.SetString(PushTokenKey, token);
    });
}
