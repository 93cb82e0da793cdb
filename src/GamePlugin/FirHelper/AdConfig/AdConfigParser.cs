/*
 * Walks the remote documents in a fixed order and passes each entry to a handler that writes to
 * the shared AdsHelper, its current config or the preferences. Four documents are keyed by region,
 * where only the default entry and those matching the player's country count; the other two are
 * keyed by network and by ad format. Handlers and region walk set _applied, and configWithRegion
 * runs once at the end if it is set.
 */
using MyJson;

namespace quonda.sdk;

/// <summary>
/// Applies the six remote documents of ad settings. The first value of a wrong shape is an <see cref="InvalidDataException"/>:
/// what came before it stays written, but the orchestrator is not told.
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
        // A new parser serves each call, so _applied starts false; without an AdsHelper no remote
        // value is even asked for.
        if (AdsHelper.Instance is { } ads)
            new AdConfigParser(ads).ApplyDocuments(remoteValue);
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
            if (remoteValue(key) is not { Length: > 0 } text)
                return;
            foreach (var (name, entry) in JsonField.Parse(text, key).Members)
                apply(name, entry);
        }

        void Regions(string key, string label, Action<bool, string, JsonField> apply) => Document(key, (region, entry) =>
        {
            if (!EnterRegion(region))
                return;
            Log.Info($"mysdk: {label} country={region}");
            // The handler learns whether this is the default region, because some settings are
            // accepted only from there.
            foreach (var (member, value) in entry.Members)
                apply(region == GameHelper.CountryDefault, member, value);
            _applied = true;
        });
    }

    private bool EnterRegion(string region)
    {
        // The default entry applies to everyone and leaves countrycode as it was.
        if (region == GameHelper.CountryDefault)
            return true;
        // A region name can cover several countries: "US,CA" matches the code "CA". An empty code
        // is refused first, since each string contains the empty string and all regions would
        // match.
        if (GameHelper.Instance?.countryCode is not { Length: > 0 } country || !region.Contains(country))
            return false;
        _config.countrycode = country;
        return true;
    }
}
