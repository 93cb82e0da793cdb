/*
 * Sets out the calls that AdsMaxMyBridge makes on its platform proxy; the show calls answer
 * whether they succeeded.
 */
namespace quonda.sdk;

public interface AdsMaxMyIF
{
    void Initialize();

    void loadOpenAd(string placement, string adsId);

    bool showOpenAd(string placement, int timeDelay);

    void setCfNtFull(int v1, int v2, int v3, int v4, int v5);

    void loadNativeFull(string placement, string adsId, int orient);

    bool showNativeFull(string placement, int timeShowBtClose, int timeDelay, bool isAutoCloseWhenClick);
}
