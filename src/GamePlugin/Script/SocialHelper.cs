/*
 * Keeps one component as the shared entry point to a games service, along with plain state that
 * callers set and read. Most operations have empty bodies or return empty text; the ones prefixed
 * java, and checkGamePlayInstalled, hand their work to GameHelperAndroid. Instance is null until
 * OnCreate has run, and again after a reset, so callers must allow for that.
 */
using quonda.plugin.Android;

namespace quonda.sdk;

public delegate void onLoginService(int status, string id, string name, string token);

/// <summary>The entry points for a games service: sign-in, leaderboards, achievements. This build connects to none.</summary>
public sealed class SocialHelper : Component
{
    private const string JavaHelper = "com.helper.game.QkHelper";

    /// <summary>
    /// Runs once, when the type is first used. Clearing Instance on a reset lets the ??= in
    /// OnCreate accept a new component.
    /// </summary>
    static SocialHelper() => Statics.OnReset(() => Instance = null);

    public static SocialHelper? Instance { get; private set; }

    public int stateAuthent { get; set; }

    public int flagAuthent { get; set; } = -1;

    public string leaderboadIdSubmit { get; set; } = "";

    public int pointtoSubmit { get; set; }

    public string achiveMentIdSunmit { get; set; } = "";

    public double progressAchivementSunmit { get; set; } = 1;

    public int stepAchiveSunmit { get; set; }

    public void authentSocial(onLoginService? cb) { }

    /// <summary>
    /// Nothing runs until the sequence is stepped through. stateAuthent is read after the wait, so
    /// a change made meanwhile counts: 0 only logs, 1 and 2 end quietly, and another value, such as
    /// 3, gives cb status 0 with empty texts.
    /// </summary>
    public IEnumerable<Wait> authentSocialDelay(onLoginService? cb, float seconds)
    {
        Log.Info("mysdk: social authentSocialDelay 1");
        yield return Wait.Seconds(seconds);
        Log.Info("mysdk: social authentSocialDelay 2");
        if (stateAuthent == 0)
            Log.Info("mysdk: social authentSocialDelay 3");
        else if (stateAuthent is not (1 or 2))
            cb?.Invoke(0, "", "", "");
    }

    public bool checkGamePlayInstalled()
    {
        Log.Info("mysdk: checkGamePlayInstalled");
        return GameHelperAndroid.checkPackageAppIsPresent("com.google.android.play.games");
    }

    public string getImgUrl() => "";

    /// <summary>Nobody is ever signed in, so there is no avatar to load.</summary>
    public void showAvatar(UiImage image, Action<bool>? cb) => cb?.Invoke(false);

    public string getLeaderBoardId(int type) => "";

    public void submitScore(int type, int score)
    {
        // Without a signed-in player the score is dropped here, not kept for later.
        if (Host.Device.IsPlayerSignedIn)
            _submitScore(type, score);
    }

    public void showLeaderBoard() { }

    public void showArchivement() { }

    public void submitArchivement(string id, double progress) { }

    public void incrementAchievement(string id, int steps) { }

    public void _submitScore(int type, int score) { }

    public void _showLeaderBoard() { }

    public void _showArchivement() { }

    public void _submitArchivement(string id, double progress) { }

    public void _incrementAchievement(string id, int steps) { }

    public void javaAuthen() => GameHelperAndroid.CallWithoutActivity<object?>(JavaHelper, "login");

    public void javaSubmitscore(int score, string lid) =>
        GameHelperAndroid.CallWithoutActivity<object?>(JavaHelper, "submitScore", score, lid);

    public void javaShowLeaderboard() => GameHelperAndroid.CallWithoutActivity<object?>(JavaHelper, "showLeaderBoard");

    /// <summary>
    /// The first component created holds the place; a later one leaves it as it is.
    /// </summary>
    protected override void OnCreate() => Instance ??= this;
}
