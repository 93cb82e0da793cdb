/*
 * Fills one set of pictures and texts from either a network's ad or a promotion. The two push
 * methods share Fill, and AdsNativeWrapper calls switchAdType after a successful fill so that
 * clicks go to the content on show. At most one of the two click areas is enabled, and both follow
 * isEnableClick. After destruction both push methods refuse new content, since pictures and ads
 * can arrive late.
 */
using System.Globalization;

namespace quonda.sdk;

/// <summary>The widget of a native-ad slot. It shows a network's ad or one of our own promotions.</summary>
public sealed class AdsNativeObject : Component
{
    public const int NetworkAd = 0;
    public const int Promotion = 1;

    private const float BestRating = 5;

    public required UiImage contentImg;
    public required UiImage iconImg;
    public required UiImage adChoicesLogoImg;
    public required UiText headlineTxt;
    public required UiText bodyTxt;
    public UiText? callActionTxt;
    public UiText? advertiserTxt;
    public UiText? starRatingTxt;
    public UiText? storeTxt;
    public UiText? priceTxt;
    public UiImage? starRatingImg;

    /// <summary>The network ad's click area. Screens disable it while a popup covers them.</summary>
    public required UiButton boxCollider;

    /// <summary>The promotion's click area.</summary>
    public UiButton? btntGame;
    public bool isReplaceTxtCallAc = true;
    public AdsNativeWrapper? parentAd;

    /// <summary>Set by the adapter before it fills the widget.</summary>
    public AdsNativeAdmob? adNative;

    /// <summary>
    /// Kept when a network's ad takes over; the disabled button then stops clicks from reaching it.
    /// </summary>
    public PromoGameOb? promoGame { get; private set; }

    public bool isDestroyOb { get; private set; }

    public int adType { get; private set; }

    public bool isEnableClick { get; private set; } = true;

    public void initAd()
    {
        adType = NetworkAd;
        setEnableClick(true);
    }

    public bool isActiveIcon() => iconImg.Entity.Active;

    public void switchAdType(int type)
    {
        if (type == adType)
            return;
        adType = type;
        // Applies the stored flag to the new type. If clicks are enabled they move to the other
        // area, and if a popup has disabled them both areas stay off.
        setEnableClick(isEnableClick);
    }

    public void setEnableClick(bool isEnable)
    {
        isEnableClick = isEnable;
        boxCollider.Enabled = isEnable && adType == NetworkAd;
        btntGame?.Enabled = isEnable && adType == Promotion;
    }

    /// <summary>The pool has already released the ad that this one replaces.</summary>
    public void pushNativeToWidget(string placement, INativeAd? ad, AdCallBack? cb)
    {
        if (ad is null || isDestroyOb)
        {
            // Hidden before the callback runs, because the slot may answer the failure with a
            // promotion that shows the widget again.
            Entity.Active = false;
            cb?.Invoke(AD_State.AD_LOAD_FAIL);
            return;
        }

        adNative?.nativeAd = ad;
        adChoicesLogoImg.Sprite = ad.AdChoicesLogo ?? adChoicesLogoImg.Sprite;
        Fill(ad.Icon, ad.Images.FirstOrDefault(), ad.Headline, ad.Body);
        // When the flag is off, the button keeps the label it already has.
        if (isReplaceTxtCallAc)
            callActionTxt?.Text = ad.CallToAction;
        advertiserTxt?.Text = ad.Advertiser;
        storeTxt?.Text = ad.Store;
        priceTxt?.Text = ad.Price;
        // The invariant culture gives "4.5" on every device, never "4,5".
        starRatingTxt?.Text = ad.StarRating.ToString("0.0", CultureInfo.InvariantCulture);
        // The fill is a share of the best rating, so 4.5 stars fill 0.9 of the picture.
        starRatingImg?.Fill = (float)ad.StarRating / BestRating;
        ad.RegisterClickArea(boxCollider);
        cb?.Invoke(AD_State.AD_LOAD_OK);
    }

    public void pushPromoToNative(PromoGameOb? game, Sprite? icon, Sprite? content)
    {
        // One picture is enough. With neither, the widget keeps what it shows and the caller is
        // not told.
        if (game is null || isDestroyOb || (icon ?? content) is null)
            return;
        promoGame = game;
        Fill(icon, content, game.name, game.des);
        callActionTxt?.Text = "INSTALL";
    }

    public void onclickGamePromo()
    {
        if (promoGame is null)
            return;
        FIRhelper.Instance?.onclickNativePromo(promoGame);
        SDKManager.Instance.onClickAd();
    }

    protected override void OnCreate()
    {
        parentAd ??= Entity.Parent?.Get<AdsNativeWrapper>();
        btntGame?.Clicked += onclickGamePromo;
    }

    protected override void OnDestroy() => isDestroyOb = true;

    private void Fill(Sprite? icon, Sprite? content, string headline, string body)
    {
        // A missing picture leaves the earlier sprite in place, which may belong to the previous
        // content.
        iconImg.Sprite = icon ?? iconImg.Sprite;
        contentImg.Sprite = content ?? contentImg.Sprite;
        (headlineTxt.Text, bodyTxt.Text) = (headline, body);
        Entity.Active = true;
    }
}
