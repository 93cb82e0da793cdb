/*
 * Binds the shared slot adapter to the Yandex bridge, giving OrBuiltIn the config text, passed by
 * ref, and the built-in ids for the floors of each of the three formats.
 */
namespace quonda.sdk;

public sealed class AdsMyYandex() : SlotAdapter<AdsMyYandexBridge>("yandex", isSpentByShow: true)
{
    public override string getname() => "myYandex";

    private protected override string BannerFloors(ObjectAdsCf config) =>
        OrBuiltIn(ref config.yandexStepFloorECPMBanner, AdIdsConfig.YandexBanner);

    private protected override string FullFloors(ObjectAdsCf config) =>
        OrBuiltIn(ref config.yandexStepFloorECPMFull, AdIdsConfig.YandexFull);

    private protected override string GiftFloors(ObjectAdsCf config) =>
        OrBuiltIn(ref config.yandexStepFloorECPMGift, AdIdsConfig.YandexGift);
}
