using quonda.sdk;

namespace Muster.Content;

/// <summary>The kit's own full-screen promotions: one picture that leads to a game, and a close button.</summary>
internal static class PromoPopups
{
    public static void Register()
    {
        Register("Popup/PopupMyOpenAds", Preloaded);

        // Where the popup framework looks for a popup of this type.
        Register(@"Popup\" + typeof(MyOpenAdsStaticCtrl).FullName, Downloading);
    }

    private static void Register(string path, Action<Entity> build) =>
        Catalog.Register(path, new Template("Promotion", root => build(UiBox.On(root, Anchors.Fill).Entity)));

    // Hidden at first, so that it can be given its picture and its callback before it shows.
    private static void Preloaded(Entity root)
    {
        root.Active = false;
        var (picture, open, close) = Poster(root);
        var popup = root.Add(new PopupMyOpenAds { imgContent = picture, btClose = close });
        open.Clicked += popup.onclickAds;
        close.Clicked += popup.onClickClose;
    }

    private static void Downloading(Entity root)
    {
        var (picture, open, close) = Poster(root);
        var popup = root.Add(new MyOpenAdsStaticCtrl { imgBg = picture, btCclose = close.Entity });
        open.Clicked += popup.onClickAds;
        close.Clicked += popup.OnCloseClick;
    }

    private static (UiImage Picture, UiButton Open, UiButton Close) Poster(Entity root)
    {
        root.Backdrop("Ui/backdrop_purple");
        var picture = root.AddFill("Picture").Add(new UiImage { Sprite = Catalog.Sprite("Brand/logo"), Fit = ImageFit.Contain });
        var open = root.AddFill("Open").Add<UiButton>();
        root.TestMark("Ad", 90, -80, 110, 64).Entity.Parent!.Require<UiBox>().At(Anchors.TopLeft);
        return (picture, open, root.RoundButton("Close", Paint.Red, "close", -96, -96).At(Anchors.TopRight));
    }
}
