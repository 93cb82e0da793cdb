namespace quonda.sdk;

/// <summary>A plugin with one slot for each format, so that no call or callback names a placement.</summary>
public interface ISlotPlugin
{
    void Initialize();

    void addTestDevice(string deviceId);

    void setTestMode(bool isTestMode);

    void setBannerPos(int pos, int width, float dxCenter);

    void showBanner(string adsId, int pos, int width, int orien, bool iPad, float dxCenter);

    void hideBanner();

    void clearCurrFull();

    void loadFull(string adsId);

    bool showFull();

    void clearCurrGift();

    void loadGift(string adsId);

    bool showGift();
}
