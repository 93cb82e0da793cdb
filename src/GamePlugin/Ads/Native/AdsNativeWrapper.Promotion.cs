namespace quonda.sdk;

// WIRE: promotions, which need PromoGameOb and ImageLoader (ads does this).
public sealed partial class AdsNativeWrapper
{
    public void getPromo() { }

    private void OfferPromotion() => getPromo();
}
