/*
 * Keeps one audio ad with a logo card loaded, and loads the next when it closes. The constructor
 * starts the first load, Hear passes on the network's events, and ShowAd plays the ad when it is
 * ready. Set the logo's box with LinkLogo or PlaceLogo before ShowAd, which reads it once. The
 * unit lowers the world's mixer volume during an ad and restores it afterwards.
 */
namespace Muster.LocalServices;

internal sealed class LocalOdeeoUnit : IOdeeoAdUnit
{
    private const float DuckedVolume = 0.3f;
    /// <summary>
    /// Real seconds between a failed load or show and the next request.
    /// </summary>
    private const float RetrySeconds = 60;
    private const int OwnCanvasOrder = -1;

    private readonly SimulatedAdNetwork _network;
    private readonly LogoStyle _style;
    private SimulatedAd? _ad;
    private UiBox? _slot;
    private Entity? _ownCanvas;
    private bool _disposed;

    public LocalOdeeoUnit(SimulatedAdNetwork network, LogoStyle style)
    {
        (_network, _style) = (network, style);
        // Handlers added after construction miss nothing, because the network never calls back
        // inside a call.
        Load();
    }

    public event Action<bool>? AvailabilityChanged;

    public event Action? Shown;

    public event Action? Closed;

    public event Action? Clicked;

    // A logo ad promises the player nothing.
    public event Action<float>? Rewarded
    {
        add { }
        remove { }
    }

    public event Action? Impression;

    public void LinkLogo(UiBox box) => _slot = box;

    public void PlaceLogo(int xOffset, int yOffset, int size)
    {
        // The canvas is made once and reused; later calls only place the box anew on its one
        // child.
        if (_ownCanvas is null)
            UiCanvas.On(_ownCanvas = new Entity("Odeeo") { Persistent = true }, OwnCanvasOrder).Entity.AddChild("Logo");
        _slot = UiBox.On(_ownCanvas.Children[0], Anchors.Center, new Vector2(xOffset, yOffset), new Vector2(size));
    }

    public void ShowAd()
    {
        // Does nothing while the ad is still loading, has failed or is already used.
        if (_ad is not { IsReady: true } ad)
            return;

        // A ready ad is about to be spent, so the unit reports itself unavailable until the next
        // Loaded.
        MainThread.Post(() => AvailabilityChanged?.Invoke(false));
        // Without a box the ad plays with no card. The card's "Mute" button brings the mixer from
        // 0.3 back to 1.
        var companion = _slot is null
            ? null
            : new AudioCompanion(_slot, _style, "Mute", _style.MuteAfterSeconds, () => SetVolume(1));
        if (!ad.Show(new AdDisplay { Companion = companion }))
            SimulatedAdNetwork.Later(RetrySeconds, Load);
    }

    public void CloseAd() => _ad?.Close();

    public void Dispose()
    {
        // Comes first, so that a retry still waiting its 60 seconds finds the flag in Load and
        // requests nothing.
        _disposed = true;
        _ad?.Destroy();
        _ownCanvas?.Destroy();
    }

    private static void SetVolume(float volume) => World.Current.Mixer.Volume = volume;

    private void Load()
    {
        if (!_disposed)
            _ad = _network.Request(AdSource.Odeeo, AdFormat.Audio, "logo", Hear, onMainThread: true);
    }

    private void Hear(SimulatedAd ad, AdEvent happening)
    {
        switch (happening)
        {
            case AdEvent.Loaded:
                AvailabilityChanged?.Invoke(true);
                break;
            case AdEvent.LoadFailed or AdEvent.ShowFailed:
                AvailabilityChanged?.Invoke(false);
                SimulatedAdNetwork.Later(RetrySeconds, Load);
                break;
            case AdEvent.Shown:
                SetVolume(DuckedVolume);
                Shown?.Invoke();
                break;
            case AdEvent.Paid:
                Impression?.Invoke();
                break;
            case AdEvent.Clicked:
                Clicked?.Invoke();
                break;
            case AdEvent.Dismissed:
                // The volume is restored and the next load started before Closed, so handlers find
                // the unit already on its next ad.
                SetVolume(1);
                Load();
                Closed?.Invoke();
                break;
        }
    }
}
