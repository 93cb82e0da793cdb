public sealed class BidstackHelper : PooledAdCanvas
{
    public BidstackHelper() => TypeAdCanvas = AdCanvasType.Bidstack;

    public override void onShowCmpNative() => Log.Info("mysdk: adcv Bidstack onShowCmpiOS");

    // The consent string records the player's privacy choices, so it stays out of the log.
    public override void onCMPOK(string consent) => Log.Info("mysdk: adcv Bidstack onCMPOK=received");
}
