namespace quonda.sdk;

/// <summary>Hears how a load or a show goes, always on the main thread.</summary>
public delegate void AdCallBack(AD_State state);

public enum AD_State
{
    AD_NONE,
    AD_LOAD_FAIL,
    AD_LOAD_OK,
    AD_LOAD_OK_WAIT,
    AD_SHOW_FAIL,
    AD_SHOW,

    /// <summary>The ad has been up for a while without ending. Its close still follows.</summary>
    AD_SHOW_MISS_CB,
    AD_REWARD_FAIL,
    AD_REWARD_OK,
    AD_CLOSE,

    /// <summary>A native widget was given an earlier ad while a new one loads.</summary>
    AD_LOAD_FROM_EXIST,

    // The states of a second interstitial, whose ending stands for that of the whole request.
    AD_SHOW_FAIL2,
    AD_SHOW2,
    AD_CLOSE2,
}

public static class AdStates
{
    /// <summary>Whether it is the last that a full-screen show reports.</summary>
    public static bool IsEnding(this AD_State state) =>
        state is AD_State.AD_SHOW_FAIL or AD_State.AD_CLOSE or AD_State.AD_SHOW_FAIL2 or AD_State.AD_CLOSE2;
}
