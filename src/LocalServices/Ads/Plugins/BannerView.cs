namespace Muster.LocalServices;

/// <summary>The place of one banner. It keeps its ad until the next has loaded, and may be shown while empty.</summary>
internal sealed class BannerView(SimulatedAdNetwork network, AdSource source, AdFormat format, bool onMainThread = false)
{
    private SimulatedAd? _ad;
    private SimulatedAd? _next;

    /// <summary>None while the view is hidden.</summary>
    private AdDisplay? _display;

    public void Load(string id, AdListener listener)
    {
        _next?.Destroy();
        _next = network.Request(source, format, id, Hear, onMainThread);

        void Hear(SimulatedAd ad, AdEvent happening)
        {
            if (happening == AdEvent.Loaded)
                MainThread.Post(() => Adopt(ad));
            listener(ad, happening);
        }
    }

    public bool Show(AdDisplay display = default)
    {
        _display = display;
        return _ad?.Show(display) ?? false;
    }

    public void Hide()
    {
        _display = null;
        _ad?.Hide();
    }

    public void Destroy()
    {
        _ad?.Destroy();
        _next?.Destroy();
        (_ad, _next, _display) = (null, null, null);
    }

    private void Adopt(SimulatedAd ad)
    {
        if (ad != _next)
            return;
        _ad?.Destroy();
        (_ad, _next) = (ad, null);
        if (_display is { } display)
            ad.Show(display);
    }
}
