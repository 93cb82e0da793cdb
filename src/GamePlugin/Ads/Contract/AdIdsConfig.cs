namespace quonda.sdk;

/// <summary>The built-in ad units, used until remote configuration names others. The values are made up.</summary>
public static class AdIdsConfig
{
    public const string AdmobOpenAdId = AdmobAccount + "1001";
    public const string AdmobNativeId = AdmobAccount + "1004";

    // Placement records: name, bound of the high-priority ids, ids.
    public const string AdmobOpenAd = "openad_default,-1," + AdmobOpenAdId;
    public const string AdmobBanner = "bn_default,-1," + AdmobAccount + "1002";
    public const string AdmobCollapse = "cl_default,-1," + AdmobAccount + "1003";
    public const string AdmobRect = "rect_default,-1,";
    public const string AdmobNative = "nt_default,-1," + AdmobNativeId;
    public const string AdmobNativeFull = "full_default,-1," + AdmobAccount + "1005";
    public const string AdmobFullImg = "full_default,-1," + AdmobAccount + "1006";
    public const string AdmobFull = "full_default,-1," + AdmobAccount + "1007";
    public const string AdmobGift = "gift_default,-1," + AdmobAccount + "1008";

    // Floor lists, the highest price first.
    public const string MyTargetBanner = "810001;810002;810003";
    public const string MyTargetFull = "820001;820002;820003";
    public const string MyTargetGift = "830001;830002;830003";
    public const string YandexBanner = "R-M-9000-11;R-M-9000-12;R-M-9000-13";
    public const string YandexFull = "R-M-9000-21;R-M-9000-22;R-M-9000-23";
    public const string YandexGift = "R-M-9000-31;R-M-9000-32;R-M-9000-33";

    private const string AdmobAccount = "ca-app-pub-0000000000000000/";
}
