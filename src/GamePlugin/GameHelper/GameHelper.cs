/*
 * Keeps the device's id, country, language and advertising id, and saves the last three for the
 * next run. OnCreate loads the saved values and asks for the language at once; OnStart configures
 * the ads and requests a missing country or advertising id. Those answers come back through
 * HandleGetCountryCode and HandleGetAdsIdentify, which set the property immediately and post the
 * saving to the main thread.
 */
using quonda.plugin.Android;

namespace quonda.sdk;

/// <summary>
/// Who and where the device is, and its services. The plugin's answers are addressed to the entity named "GameHelper".
/// </summary>
public sealed partial class GameHelper : Component
{
    /// <summary>
    /// Stands for an unknown country, and serves as the language code too when none is known.
    /// </summary>
    public const string CountryDefault = "default";

    private const string CountryKey = "mem_countryCode";
    private const string LanguageKey = "mem_languageCode";
    private const string AdvertisingIdKey = "key_ads_identify";

    static GameHelper() => Statics.OnReset(() => (Instance, isShowCMP) = (null!, false));

    /// <summary>Set once the first scene has been created.</summary>
    public static GameHelper Instance { get; private set; } = null!;

    public string deviceid { get; private set; } = "";

    public string countryCode { get; private set; } = "";

    public string languageCode { get; private set; } = "";

    public string AdsIdentify { get; private set; } = "";

    public static long CurrentTimeMilisReal() => GameHelperAndroid.CurrentTimeMilisReal();

    /// <summary>
    /// A null answer empties languageCode but leaves the saved one untouched; OnCreate then
    /// replaces the empty text with CountryDefault.
    /// </summary>
    public void getLanguageCode()
    {
        string? code = GameHelperAndroid.getLanguageCode();
        languageCode = code?.ToLowerInvariant() ?? "";
        Log.Info("mysdk: getLanguageCode=" + languageCode);
        if (code is not null)
            Host.Prefs.SetString(LanguageKey, languageCode);
    }

    public void getCountryCode() => GameHelperAndroid.getCountryCode(isRequestPermission: false);

    public void getAdsIdentify()
    {
        Log.Info("mysdk: call getAdsIdentify");
        GameHelperAndroid.getAdsIdentify();
    }

    public void HandleGetCountryCode(string? description)
    {
        if (description is null)
            return;

        // The old value is taken before the assignment, since the posted action runs later and
        // could no longer tell whether the country changed.
        string old = countryCode;
        string code = countryCode = description.ToLowerInvariant();
        MainThread.Post(() =>
        {
            Log.Info("mysdk: countryCode=" + code);
            Host.Prefs.SetString(CountryKey, code);
            // Ads are configured again only for a real change: "us" followed by "US" does nothing,
            // as both are compared in lower case.
            if (old != code)
                ConfigureAds();
        });
    }

    public void HandleGetAdsIdentify(string description)
    {
        AdsIdentify = description;
        Log.Info("mysdk: AdsIdentify=" + description);
        MainThread.Post(() => Host.Prefs.SetString(AdvertisingIdKey, description));
    }

    protected override void OnCreate()
    {
        // The first component keeps the role; a later one stays uninitialized, and OnStart turns
        // it away as well.
        if (Instance is not null)
            return;

        Instance = this;
        deviceid = Host.Device.UniqueId;
        countryCode = Host.Prefs.GetString(CountryKey);
        languageCode = Host.Prefs.GetString(LanguageKey, CountryDefault);
        AdsIdentify = Host.Prefs.GetString(AdvertisingIdKey);

        // The system hands out zeros while tracking is refused, and the player may have allowed it since.
        if (AdsIdentify.StartsWith("0000000", StringComparison.Ordinal))
            AdsIdentify = "";
        getLanguageCode();
        if (languageCode.Length == 0)
            languageCode = CountryDefault;
        MutilLanguage.Instance.initRes();
    }

    protected override void OnStart()
    {
        if (Instance != this)
            return;

        // Uses the saved country without waiting for the plugin, so ads are set up even if no
        // answer comes.
        ConfigureAds();
        if (countryCode is "" or CountryDefault)
            getCountryCode();
        // An id of zeros was emptied in OnCreate, so it is requested again here.
        if (AdsIdentify.Length <= 1)
            getAdsIdentify();
    }

    private static void ConfigureAds() => AdsHelper.Instance?.configWithRegion(false);
}
