/*
 * Binds the shared slot adapter to the MyTarget bridge: each floor override pairs one format's
 * config text, passed by ref, with the built-in ids that OrBuiltIn works from.
 */
namespace quonda.sdk;

public sealed class AdsMyTarget() : SlotAdapter<AdsMyTargetBridge>("mytarget", isSpentByShow: false)
{
    public override string getname() => "mytarget";

    private protected override string BannerFloors(ObjectAdsCf config) =>
        OrBuiltIn(ref config.mytargetStepFloorECPMBanner, AdIdsConfig.MyTargetBanner);

    private protected override string FullFloors(ObjectAdsCf config) =>
        OrBuiltIn(ref config.mytargetStepFloorECPMFull, AdIdsConfig.MyTargetFull);

    private protected override string GiftFloors(ObjectAdsCf config) =>
        OrBuiltIn(ref config.mytargetStepFloorECPMGift, AdIdsConfig.MyTargetGift);
}
