namespace Muster.LocalServices;

internal sealed partial class GameUtilPlugin
{
    // WIRE: serve the plugin's own app-open ad from the simulated ad network.
    public void configAppOpenAd(LocalActivity activity, int typeShow, int showAtOpen, int isShowFirst, int deltaTimeShow, string id) =>
        host.Journal.Write("app-open", ("event", "configured"), ("type", typeShow), ("id", id));

    public void setRemoveAds4OpenAds(LocalActivity activity, int isRemove) =>
        host.Journal.Write("app-open", ("event", "ads-removed"), ("value", isRemove));

    public void setAllowShowOpen(bool allowed) => host.Journal.Write("app-open", ("event", "allowed"), ("value", allowed));

    public bool isOpenAdLoaded() => false;

    public void showAppOpenAd(bool isShowFirst) => host.Journal.Write("app-open", ("event", "show"), ("first", isShowFirst));
}
