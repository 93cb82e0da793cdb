namespace quonda.sdk;

public sealed partial class FIRhelper
{
    private const string PushTokenKey = "get_gcm_id";
    private const float TokenUpdateSeconds = 5;

    public string gcm_id { get; private set; } = "";

    public void callUpdateGcm() => MainThread.Post([Wait.Seconds(TokenUpdateSeconds)]);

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
