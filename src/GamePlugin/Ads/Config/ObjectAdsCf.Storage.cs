/*
 * Loads the ad config from the preference store and saves it back. Transfer walks one table of
 * keys and fields, and a Transferrer carries the direction, reading into the fields or writing
 * from them. Loading runs the table first and then parses the texts into lists; saving goes the
 * other way, printing the interval lists to text before the table runs. The other texts are saved
 * just as their fields hold them, so a change made to their lists alone does not outlast the run.
 */
using quonda.sdk;

public sealed partial class ObjectAdsCf
{
    /// <summary>
    /// Changing the value of a key cuts off what is already stored under it, and the next load
    /// takes the standard instead.
    /// </summary>
    internal const string OpenAdTypeKey = "cf_open_ad_type";
    internal const string OpenAdShowAtKey = "cf_open_ad_showat";
    internal const string OpenAdFirstOpenKey = "cf_open_ad_show_firstopen";
    internal const string OpenAdLevelKey = "cf_open_ad_level_show";
    internal const string BannerVersionKey = "android_build_ver_show_bn";

    public void loadFromPlayerPrefs()
    {
        // Has to come first: every parser below that takes a field works on the text that this
        // call has just loaded.
        Transfer(new Transferrer(saving: false));
        parserIntervalnumoverShow(clIntervalnumover, isFull: false);
        parserIntervalnumoverShow(fullIntervalnumover, isFull: true);
        parserFullStepLevelShow(fullStepLevel);
        ParseOrDefault(parSerStepBN, stepShowBanner, AppConfig.defaultStepBanner, bnStepShowCircle, bnStepShowRe);
        // Read straight from the store and not through Transfer, so saveAllConfig does not write
        // this key.
        parSerStepNative(Host.Prefs.GetString("cf_step_native", "0,10"));
        ParseOrDefault(parSerStepFull, stepShowFull, AppConfig.defaultStepFull, fullStepShowCircle, fullStepShowRe);
        // Has no second chance with a standard step: if the loaded text is empty, the lists stay
        // as they were.
        parSerStepFull2(full2StepShow);
        parSerExcluseFull(excluseFullrunning);
        ParseOrDefault(parSerStepGift, stepShowGift, AppConfig.defaultStepGift, giftStepShowCircle, giftStepShowRe);
        // Rebuilds listSpecialShow from the text; specialType was already loaded by Transfer as a
        // plain number.
        parSerSpecialStep(specialData);
    }

    public void saveAllConfig()
    {
        // Both texts must be rebuilt before Transfer, which would otherwise store the old ones.
        // Entries that the parser rejected are not in the lists, so they vanish from the saved
        // text as well.
        clIntervalnumover = listIntervaltoString(clListIntervalShow);
        fullIntervalnumover = listIntervaltoString(fullListIntervalShow);
        Transfer(new Transferrer(saving: true));
    }

    /// <summary>
    /// Falls back to the standard step when parsing leaves both lists empty, as with a stored "" on
    /// a fresh config. The lists must be the two that the given parser fills, or the check looks at
    /// the wrong ones. If they already hold steps, an empty text keeps those and the standard is
    /// not used.
    /// </summary>
    private static void ParseOrDefault(Action<string> parse, string step, string standard, List<int> rotation, List<int> fallback)
    {
        parse(step);
        if (rotation.Count + fallback.Count == 0)
            parse(standard);
    }

    // One list for both directions, so that nothing can be saved and then not loaded.
    private void Transfer(Transferrer store)
    {
        // The last argument matters in loading alone, for a key that was never stored; saving
        // ignores it. A new setting needs one row here to be both loaded and saved.
        store.Int("cf_mask_ads_status", ref maskAdsStatus, 15);

        store.Int(OpenAdTypeKey, ref OpenAdShowtype, 4);
        store.Int(OpenAdShowAtKey, ref OpenAdShowat, 1);
        store.Int(OpenAdFirstOpenKey, ref OpenAdIsShowFirstOpen, 1);
        store.Int("cf_open_ad_deltime", ref OpenAdDelTimeOpen, 30);
        store.Int(OpenAdLevelKey, ref OpenadLvshow, 1);
        store.Int("cf_open_ad_wait_first", ref OpenAdTimeWaitShowFirst, 60);
        store.Int("cf_type_myopenad", ref typeMyopenAd, 0);

        store.Int(BannerVersionKey, ref verShowBanner, 0);
        store.Int("cf_time_reload_banner", ref timeReloadBanner, 15);
        store.Int("cf_time_change_banner", ref timeChangeCl2Banner, 15);
        store.Int("cf_time_autoreload_banner", ref timeAutoReloadBanner, -1);
        store.Int("cf_time_autoreload_bannercl", ref timeAutoReloadBannerCl, -1);
        store.Int("cf_type_autoreload_bannercl", ref typeAutoReloadBannerCl, 0);
        // This standard covers a missing key, while ParseOrDefault covers a stored text that
        // yields no steps.
        store.Text("cf_step_banner", ref stepShowBanner, AppConfig.defaultStepBanner);
        store.Text("cf_clNumover", ref clIntervalnumover, "");

        store.Int("cf_fullTotalOfday", ref fullTotalOfday, 200);
        store.Int("cf_fullLevelStart", ref fullLevelStart, 1);
        store.Int("cf_fullSessionStart", ref fullSessionStart, 1);
        // Held in milliseconds but stored in seconds, so it needs its own method.
        store.AsSeconds("cf_fullTimeStart", ref fullTimeStart);
        // Stored as held, with no conversion: 30_000 is written and read back as 30_000, unlike
        // the row above.
        store.Int("cf_fullDeltatime", ref fullDeltatime, 30_000);
        store.Int("cf_fullImgDeltatime", ref fullImgDeltatime, 90_000);
        store.Int("cf_fullShowPlaying", ref fullShowPlaying, 0);
        store.Int("cf_fulldefaultnumover", ref fullDefaultNumover, 1);
        store.Int("cf_load_maxlow", ref isLoadMaxLow, 0);
        store.Int("cf_type_full_start", ref typeLoadStart, 1);
        store.Text("cf_step_full", ref stepShowFull, AppConfig.defaultStepFull);
        // Saved from the field as it stands; saveAllConfig does not rebuild it from
        // fullListStepLevelShow as it does for the interval texts.
        store.Text("cf_fullsteplevel", ref fullStepLevel, "");
        store.Text("cf_fullNumover", ref fullIntervalnumover, "");
        store.Text("cf_full_excluse_run", ref excluseFullrunning, AppConfig.defaultExcluseFull);

        store.Int("cf_full2TypeShow", ref full2TypeShow, 2);
        store.Int("cf_full2LevelStart", ref full2LevelStart, 2000);
        store.Int("cf_full2Deltatime", ref full2Deltatime, 150_000);
        store.Int("cf_full2numover", ref full2Numover, 2);
        store.Int("cf_full2Starttime", ref full2Starttime, 0);
        store.Int("cf_full2Sessiontime", ref full2Sessiontime, 0);
        store.Int("cf_full2CountFull", ref full2CountFull, 0);
        store.Text("cf_full2StepShow", ref full2StepShow, "cir:20#re:60,61,21,10");

        store.Int("cf_giftTotalOfday", ref giftTotalOfday, 200);
        store.Int("cf_giftDeltatime", ref giftDeltatime, 5000);
        store.Text("cf_step_gift", ref stepShowGift, AppConfig.defaultStepGift);

        // The placement rows load text only; loadFromPlayerPrefs does not parse them.
        store.Text("cf_placement_openad", ref adCfPlacementOpen, AdIdsConfig.AdmobOpenAd);
        store.Text("cf_placement_banner", ref adCfPlacementBanner, AdIdsConfig.AdmobBanner);
        store.Text("cf_placement_collapse", ref adCfPlacementCollapse, AdIdsConfig.AdmobCollapse);
        store.Text("cf_placement_rect", ref adCfPlacementRect, AdIdsConfig.AdmobRect);
        store.Text("cf_placement_native", ref adCfPlacementNative, AdIdsConfig.AdmobNative);
        store.Text("cf_placement_ntfull", ref adCfPlacementNtFull, AdIdsConfig.AdmobNativeFull);
        store.Text("cf_placement_full", ref adCfPlacementFull, AdIdsConfig.AdmobFull);
        store.Text("cf_placement_gift", ref adCfPlacementGift, AdIdsConfig.AdmobGift);

        // These standards are the same built-in ids that AdsMyTarget and AdsMyYandex pass to
        // OrBuiltIn, so the two places should change together.
        store.Text("mytarget_banner_floor_ecpm", ref mytargetStepFloorECPMBanner, AdIdsConfig.MyTargetBanner);
        store.Text("mytarget_full_floor_ecpm", ref mytargetStepFloorECPMFull, AdIdsConfig.MyTargetFull);
        store.Text("mytarget_gift_floor_ecpm", ref mytargetStepFloorECPMGift, AdIdsConfig.MyTargetGift);
        store.Text("yandex_banner_floor_ecpm", ref yandexStepFloorECPMBanner, AdIdsConfig.YandexBanner);
        store.Text("yandex_full_floor_ecpm", ref yandexStepFloorECPMFull, AdIdsConfig.YandexFull);
        store.Text("yandex_gift_floor_ecpm", ref yandexStepFloorECPMGift, AdIdsConfig.YandexGift);

        // The type and the data belong together, as parSerSpecial sets both; empty data means no
        // conditions and loads as none.
        store.Int("cf_special_type", ref specialType, 0);
        store.Text("cf_special_data", ref specialData, "");
    }

    /// <summary>
    /// Fixes the direction once, so that each row of Transfer reads the same for loading and
    /// saving. Fields go in by ref because loading has to assign them.
    /// </summary>
    private readonly struct Transferrer(bool saving)
    {
        /// <summary>
        /// Loading overwrites the field even when the key is absent, so values set in memory but
        /// not saved are lost on a load.
        /// </summary>
        public void Int(string key, ref int value, int standard)
        {
            if (saving)
                Host.Prefs.SetInt(key, value);
            else
                value = Host.Prefs.GetInt(key, standard);
        }

        public void Text(string key, ref string value, string standard)
        {
            if (saving)
                Host.Prefs.SetString(key, value);
            else
                value = Host.Prefs.GetString(key, standard);
        }

        /// <summary>
        /// Whole-number division drops what is below a second: 12_500 is stored as 12, and 45_000
        /// as 45. Loading turns the seconds back into milliseconds.
        /// </summary>
        public void AsSeconds(string key, ref int milliseconds)
        {
            if (saving)
                Host.Prefs.SetInt(key, milliseconds / 1000);
            else
                milliseconds = Milliseconds(Host.Prefs.GetInt(key));
        }
    }
}
