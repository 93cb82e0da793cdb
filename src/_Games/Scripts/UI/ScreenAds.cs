using quonda.sdk;

namespace ZVK;

/// <summary>The ad requests that several screens make in the same way.</summary>
public static class ScreenAds
{
    /// <summary>Plays a rewarded video, at the common level unless one is given. Only a paid-out video calls back.</summary>
    public static void OfferVideo(string placement, Action rewarded, int? level = null) =>
        AdsHelper.Instance.showGift(placement, level ?? GameRes.LevelCommon(), state =>
        {
            if (state == AD_State.AD_REWARD_OK)
                rewarded();
        }, true, true);

    /// <summary>An interstitial between levels, subject to every cap and interval.</summary>
    public static void ShowBreak(string placement) =>
        GameManager.Instance.ShowAdsFull(placement, PlayerProgress.Level, true, true, true, null, 1);

    /// <summary>An interstitial before the first play, which no cap or interval holds back.</summary>
    public static void ShowOpening(string placement, int level) =>
        GameManager.Instance.ShowAdsFull(placement, level, false, false, false, null, 3);
}
