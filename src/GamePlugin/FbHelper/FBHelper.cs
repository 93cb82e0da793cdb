namespace quonda.sdk;

public delegate void onLoginFB(int status, string fbid, string fbtoken, string disname);

/// <summary>
/// The social network's SDK is not part of this build: nothing is shared or logged, and a login is never answered.
/// </summary>
public sealed class FBHelper : Component
{
    static FBHelper() => Statics.OnReset(() => Instance = null);

    public static FBHelper? Instance { get; private set; }

    public void loginWithReadPermissions(onLoginFB? callback, bool isGetProfile = false) { }

    public void loginWithPublishAction2Step(onLoginFB? callback, bool isGetProfile = false) { }

    public void shareLink() { }

    public void shareFeed() { }

    public void shareScreenShoot() { }

    public void FacebookGameRequest() { }

    public void logEvent(string name) { }

    public void logEvent(string name, string parameter, int value) { }

    public void logEvent(string name, string parameter, string value) { }

    protected override void OnCreate() => Instance ??= this;
}
