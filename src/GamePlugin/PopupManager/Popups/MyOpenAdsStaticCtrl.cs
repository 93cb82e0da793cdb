using GamePlugins;

namespace quonda.sdk;

/// <summary>A full-screen promotion that downloads its own picture.</summary>
public sealed class MyOpenAdsStaticCtrl : BasePopup
{
    private const float CloseAfterSeconds = 3;
    private const int PictureWidth = 720;
    private const int PictureHeight = 1280;

    private string _link = "";
    private Job? _offerClose;

    /// <summary>A click also closes the popup.</summary>
    public bool isClose { get; set; } = true;

    public required Entity btCclose { get; init; }

    public required UiImage imgBg { get; init; }

    /// <param name="close">0 for no close button.</param>
    /// <param name="picture">Its address.</param>
    /// <param name="link">Where a click leads.</param>
    public void initAds(int close, string picture, string link)
    {
        _link = link;
        btCclose.Active = false;
        _offerClose?.Stop();
        if (close != 0)
            _offerClose = After(CloseAfterSeconds, () => btCclose.Active = true);
        ImageLoader.loadImageTexture(picture, PictureWidth, PictureHeight, texture => imgBg.Sprite = texture);
    }

    public void onClickAds()
    {
        if (isClose)
            OnCloseClick();
        Host.Device.OpenLink(_link);
    }
}
