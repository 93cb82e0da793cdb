/*
 * Maps the member names of the two region documents to writes on the current ad config. Plain
 * settings go through the dictionaries, while the few that need the preference store, an adapter
 * or a check on the region or media source are handled in ApplyMainSetting and
 * ApplySecondAdSetting. Both are called once per member, in document order, so a later region
 * entry overwrites what an earlier one set. A new plain setting needs only a dictionary entry.
 */
using MyJson;

namespace quonda.sdk;

public sealed partial class AdConfigParser
{
    /// <summary>
    /// Names match exactly, including case. Where an assignment sits inside a call, as in
    /// step_show_full, the raw text is stored first and the same text then goes to the parser, so
    /// the field and its parsed form change together. interval_showfull and interval_showcl share
    /// one parser, told apart by the flag: true for full. step_show_native hands its text to the
    /// parser without setting a field here.
    /// </summary>
    private static readonly Dictionary<string, Action<ObjectAdsCf, JsonField>> MainSettings = new()
    {
        ["maskAdsStatus"] = (config, value) => config.maskAdsStatus = value.AsInt(),
        ["bnReload"] = (config, value) => config.timeReloadBanner = value.AsInt(),
        ["bnChangeCl"] = (config, value) => config.timeChangeCl2Banner = value.AsInt(),
        ["bnAutoReload"] = (config, value) => config.timeAutoReloadBanner = value.AsInt(),
        ["bnclAutoReload"] = (config, value) => config.timeAutoReloadBannerCl = value.AsInt(),
        ["bnclTypeAutoReload"] = (config, value) => config.typeAutoReloadBannerCl = value.AsInt(),
        ["fullTotalOfday"] = (config, value) => config.fullTotalOfday = value.AsInt(),
        ["fullLevelStart"] = (config, value) => config.fullLevelStart = value.AsInt(),
        ["fullSessionStart"] = (config, value) => config.fullSessionStart = value.AsInt(),
        ["fullTimeStart"] = (config, value) => config.fullTimeStart = Milliseconds(value),
        ["defaultFullNumover"] = (config, value) => config.fullDefaultNumover = value.AsInt(),
        ["fullShowPlaying"] = (config, value) => config.fullShowPlaying = value.AsInt(),
        ["fullExcluseRun"] = (config, value) => config.parSerExcluseFull(config.excluseFullrunning = value.AsText()),
        ["fullDeltatime"] = (config, value) => config.fullDeltatime = Milliseconds(value),
        ["fullImgDeltatime"] = (config, value) => config.fullImgDeltatime = Milliseconds(value),
        ["loadMaxLow"] = (config, value) => config.isLoadMaxLow = value.AsInt(),
        ["giftTotalOfday"] = (config, value) => config.giftTotalOfday = value.AsInt(),
        ["giftDeltatime"] = (config, value) => config.giftDeltatime = Milliseconds(value),
        ["Sdk_version_show_banner"] = (config, value) => config.verShowBanner = value.AsInt(),
        ["interval_showfull"] = (config, value) =>
            config.parserIntervalnumoverShow(config.fullIntervalnumover = value.AsText(), true),
        ["steplevel_showfull"] = (config, value) => config.parserFullStepLevelShow(config.fullStepLevel = value.AsText()),
        ["step_show_banner"] = (config, value) => config.parSerStepBN(config.stepShowBanner = value.AsText()),
        ["interval_showcl"] = (config, value) =>
            config.parserIntervalnumoverShow(config.clIntervalnumover = value.AsText(), false),
        ["step_show_native"] = (config, value) => config.parSerStepNative(value.AsText()),
        ["step_show_full"] = (config, value) => config.parSerStepFull(config.stepShowFull = value.AsText()),
        ["step_show_gift"] = (config, value) => config.parSerStepGift(config.stepShowGift = value.AsText()),
        ["special_con"] = (config, value) => config.parSerSpecial(value.UnlessNull),
        ["cf_open_ad_typen"] = (config, value) => config.OpenAdShowtype = value.AsInt(),
        ["cf_open_ad_showat"] = (config, value) => config.OpenAdShowat = value.AsInt(),
        ["cf_open_ad_show_firstopen"] = (config, value) => config.OpenAdIsShowFirstOpen = value.AsInt(),
        ["cf_open_ad_deltime"] = (config, value) => config.OpenAdDelTimeOpen = value.AsInt(),
        ["cf_open_ad_level_show"] = (config, value) => config.OpenadLvshow = value.AsInt(),
        ["cf_open_ad_wait_first"] = (config, value) => config.OpenAdTimeWaitShowFirst = value.AsInt(),
        ["cf_type_myopenad"] = (config, value) => config.typeMyopenAd = value.AsInt(),
    };

    /// <summary>
    /// Works like MainSettings. cf_ntfull_click is missing here on purpose of its target: it goes
    /// to the preferences and adapters, not to the config, and ApplySecondAdSetting handles it.
    /// </summary>
    private static readonly Dictionary<string, Action<ObjectAdsCf, JsonField>> SecondAdSettings = new()
    {
        ["full2LevelStartn"] = (config, value) => config.full2LevelStart = value.AsInt(),
        ["full2StartTime"] = (config, value) => config.full2Starttime = Milliseconds(value),
        ["full2SessionTime"] = (config, value) => config.full2Sessiontime = Milliseconds(value),
        ["full2CountFull"] = (config, value) => config.full2CountFull = value.AsInt(),
        ["full2Deltatime"] = (config, value) => config.full2Deltatime = Milliseconds(value),
        ["full2TypeShow"] = (config, value) => config.full2TypeShow = value.AsInt(),
        ["full2Numover"] = (config, value) => config.full2Numover = value.AsInt(),
        ["full2Step"] = (config, value) => config.parSerStepFull2(config.full2StepShow = value.AsText()),
    };

    /// <summary>
    /// A setting that arrives in seconds but whose field holds milliseconds must pass through here;
    /// with a bare AsInt, 30 seconds would be stored as 30 instead of 30000.
    /// </summary>
    private static int Milliseconds(JsonField seconds) => ObjectAdsCf.Milliseconds(seconds.AsInt());

    private void ApplyMainSetting(bool isDefaultRegion, string member, JsonField value)
    {
        switch (member)
        {
            // The inner assignment is evaluated before the call, so the running helper and the
            // saved preference get the same number.
            case AdsHelper.NewOpenLogicKey:
                Host.Prefs.SetInt(member, _ads.isNewlogFirtOpen = value.AsInt());
                break;
            case "cf_logic_iron":
                // The pattern also fails when there is no SDKManager, and the setting then becomes
                // 0. A remote 1 stays 1 for a player from ironsource_int, but is saved as 0 for
                // one from Facebook_Ads, replacing any earlier value.
                bool fromIronSource = SDKManager.Instance is { mediaType: MediaSourceType.ironsource_int };
                Host.Prefs.SetInt("mem_cf_login_iron", _ads.statusLogicIron = fromIronSource ? value.AsInt() : 0);
                break;
            case FIRhelper.AdmobToAttributionKey or FIRhelper.MediatedAdmobToAttributionKey or FIRhelper.RevenueDivisorKey:
                // Revenue settings are taken from the default region only, so a country entry
                // cannot change them. They are saved under the member's own name, which is the key
                // FIRhelper reads them back by.
                if (isDefaultRegion)
                    Host.Prefs.SetInt(member, value.AsInt());
                break;
            default:
                // An unknown name yields null and the call is skipped, so a document with extra
                // settings does not stop the ones after it.
                MainSettings.GetValueOrDefault(member)?.Invoke(_config, value);
                break;
        }
    }

    private void ApplySecondAdSetting(string member, JsonField value)
    {
        // Does nothing for cf_ntfull_click, which has no dictionary entry; each other member is
        // finished after this line.
        SecondAdSettings.GetValueOrDefault(member)?.Invoke(_config, value);
        if (member != "cf_ntfull_click")
            return;
        string settings = value.AsText();
        // Saved before the adapters are told, so the text is kept even if neither of them exists
        // yet.
        Host.Prefs.SetString(NativeFullSettings.Key, settings);
        _ads.adsAdmobMy?.setCfNtFull(settings);
        _ads.adsApplovinMaxMy?.setCfNtFull(settings);
    }
}
