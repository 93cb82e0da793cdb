/*
 * Fills the slot with a promotion while no network's ad has been shown. getPromo chooses a game
 * for the orientation, loadAndShowPromo fetches its pictures one after the other, and
 * pushPromoGame puts them on the widget. The game stays in promoGame, so a later offer can fetch
 * its pictures again without choosing anew.
 */
namespace quonda.sdk;

public sealed partial class AdsNativeWrapper
{
    private const int PromoIconSize = 100;

    private static readonly (int Width, int Height) HorizontalPicture = (556, 256);
    private static readonly (int Width, int Height) VerticalPicture = (256, 292);

    public MyAdNativeOrient AdOrientation = MyAdNativeOrient.Horizontal;

    private PromoGameOb? promoGame;

    public void getPromo()
    {
        if (HideIfRuledOut())
            return;
        promoGame = FIRhelper.Instance?.getGame4Native(AdOrientation);
        loadAndShowPromo();
    }

    public void loadAndShowPromo()
    {
        // Hides the whole slot, whereas a placement that is ruled out hides only the widget.
        if (IsRemoved)
            Entity.Active = false;
        if (IsRemoved || promoGame is not { } game)
            return;

        var (url, size) = AdOrientation == MyAdNativeOrient.Horizontal
            ? (game.imgH, HorizontalPicture)
            : (game.imgV, VerticalPicture);
        ImageLoader.loadImageTexture(url, size.Width, size.Height, content =>
        {
            // The icon is fetched only after the content picture, and only if the slot still
            // exists, its icon is visible and the game has an address for it. Otherwise the
            // content goes on alone.
            if (!IsDestroyed && adNativeObject.isActiveIcon() && game.getImg(0) is { Length: > 0 } iconUrl)
                ImageLoader.loadImageTexture(iconUrl, PromoIconSize, PromoIconSize, icon => pushPromoGame(game, icon, content));
            else
                pushPromoGame(game, null, content);
        });
    }

    /// <summary>Pictures that arrive after a network's ad are dropped.</summary>
    public void pushPromoGame(PromoGameOb game, Sprite? icon, Sprite? content)
    {
        // Checked again here because the slot may have changed during the downloads. When nothing
        // is pushed, isShowPromo stays as it was, so OfferPromotion can try again.
        if (IsDestroyed || isLoaed || (icon ?? content) is null)
            return;
        (tLoadAd, isShowPromo) = (SdkUtil.CurrentTimeMilis(), true);
        adNativeObject.pushPromoToNative(game, icon, content);
        adNativeObject.switchAdType(AdsNativeObject.Promotion);
    }

    private void OfferPromotion()
    {
        if (promoGame is null)
            getPromo();
        else if (!isShowPromo)
            loadAndShowPromo();
    }
}
