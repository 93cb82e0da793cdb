/*
 * Drives a second plugin instance through AdsAdmobMyLowAndroid, with a full-screen delay chosen by
 * the caller and native full ads that have no delay and close on click.
 */
using quonda.plugin.Android;

namespace quonda.sdk;

public sealed class AdsAdmobMyLowBridge : AdmobPluginBridge<AdsAdmobMyLowBridge>
{
    public bool showNativeFull(string placement, int timeShowBtClose) =>
        adsAdmobIF?.showNativeFull(placement, timeShowBtClose, 0, isAutoCloseWhenClick: true) ?? false;

    public bool showFull(string placement, int timeDelay) => adsAdmobIF?.showFull(placement, timeDelay) ?? false;

    protected override void BuildProxy() => adsAdmobIF = new AdsAdmobMyLowAndroid();
}
