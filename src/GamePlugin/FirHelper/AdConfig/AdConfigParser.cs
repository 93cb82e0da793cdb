using MyJson;

namespace quonda.sdk;

/// <summary>
/// Applies the six remote documents of ad settings. Whatever has the wrong shape is logged and skipped by itself, be it a
/// document, an entry or one member, so that a slip in one place costs no other setting.
/// </summary>
public sealed partial class AdConfigParser
{
    private readonly AdsHelper _ads;
    private readonly ObjectAdsCf _config;
    private bool _applied;

    private AdConfigParser(AdsHelper ads) => (_ads, _config) = (ads, ads.currConfig);

    /// <param name="remoteValue">The text of a remote key; empty when it is not set.</param>
    public static void Apply(Func<string, string> remoteValue)
    {
        if (AdsHelper.Instance is { } ads)
            new AdConfigParser(ads).ApplyDocuments(remoteValue);
    }

    private static void ForEachMember(JsonField value, Action<string, JsonField> apply)
    {
        foreach (var (name, member) in value.Members)
            Guarded(() => apply(name, member));
    }

    private static void Guarded(Action apply)
    {
        try
        {
            apply();
        }
        catch (InvalidDataException exception)
        {
            Log.Warning($"mysdk: ex={exception.Message} It is ignored.");
        }
    }

    private void ApplyDocuments(Func<string, string> remoteValue)
    {
        Regions("ads_region_android", "parserConfig ads", ApplyMainSetting);
        Regions("ads_region2_android", "parserfull2", (_, member, value) => ApplySecondAdSetting(member, value));
        Document("admob_defaultid_android", ApplyDefaultIds);
        Document("cf_ids_placement", ApplyPlacements);
        Regions("mytarget_ad_placement", "parserConfig mytarget ecpm floor", (_, member, value) => ApplyFloors(
            member, value, ref _config.mytargetStepFloorECPMBanner, ref _config.mytargetStepFloorECPMFull,
            ref _config.mytargetStepFloorECPMGift));
        Regions("yandex_ad_placement", "parserConfig yandex ecpm floor", (_, member, value) => ApplyFloors(
            member, value, ref _config.yandexStepFloorECPMBanner, ref _config.yandexStepFloorECPMFull,
            ref _config.yandexStepFloorECPMGift));
        if (_applied)
            _ads.configWithRegion(iSFromFir: true);

        void Document(string key, Action<string, JsonField> apply)
        {
            if (remoteValue(key) is { Length: > 0 } text)
                Guarded(() => ForEachMember(JsonField.Parse(text, key), apply));
        }

        void Regions(string key, string label, Action<bool, string, JsonField> apply) => Document(key, (region, entry) =>
        {
            if (!EnterRegion(region))
                return;
            Log.Info($"mysdk: {label} country={region}");
            ForEachMember(entry, (member, value) => apply(region == GameHelper.CountryDefault, member, value));
            _applied = true;
        });
    }

    private bool EnterRegion(string region)
    {
        if (region == GameHelper.CountryDefault)
            return true;
        if (GameHelper.Instance?.countryCode is not { Length: > 0 } country || !region.Contains(country))
            return false;
        _config.countrycode = country;
        return true;
    }
}
