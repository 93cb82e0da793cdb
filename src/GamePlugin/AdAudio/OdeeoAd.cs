/*
 * Turns show requests and availability callbacks into playback of one ad unit. The first show that
 * needs the unit creates it, and it is kept until close disposes it, after which a later show
 * creates another. Two fields decide when to play: isAdOk holds that an ad was reported while no
 * show was waiting, and stateShowAd holds whether a show is waiting, playing or absent. Whichever
 * comes second, the show or the ad, starts playback.
 */
using quonda.sdk;

/// <summary>Plays Odeeo's spots with a logo on screen. A show that comes before an ad is available waits for one.</summary>
public sealed class OdeeoAd : BaseAdAudio
{
    private static readonly LogoStyle Style = new(Rgba.White, Rgba.White, Background: Rgba.Hex(0x00FFFF), MuteAfterSeconds: 15);

    private IOdeeoAdUnit? adUnit;
    private ShowState stateShowAd;
    private bool isAdOk;

    private enum ShowState
    {
        Idle,
        Waiting,
        Showing,
    }

    public override AdAudioType typeAdAudio => AdAudioType.Odeeo;

    public override void onStart()
    {
        Host.Odeeo.Initialize(AppConfig.odeeoApiKey, AppConfig.appid);
        Trace("init");
    }

    public override void onCMPOK(string consent) => Host.Odeeo.SetConsent(granted: true, consent);

    /// <summary>
    /// Both arguments are stored even when one is null, but then nothing is created or played.
    /// </summary>
    public override BaseAdAudio show(UiCanvas? cv, UiBox? rectTf)
    {
        Trace("show1");
        (canvas, rect) = (cv, rectTf);
        return cv is null || rectTf is null ? this : Play(unit => unit.LinkLogo(rectTf));
    }

    public override BaseAdAudio show(int xOffset, int yOffset, int size)
    {
        Trace("show2");
        return Play(unit => unit.PlaceLogo(xOffset, yOffset, size));
    }

    /// <summary>
    /// Needs a unit and the canvas and box stored by an earlier show; a show by offsets alone
    /// stores neither, so this call then does nothing.
    /// </summary>
    public override BaseAdAudio updatePos(UiCanvas? cv, UiBox? rectTf)
    {
        if (canvas is null || rect is null || adUnit is null || rectTf is null)
            return this;
        (canvas, rect) = (cv, rectTf);
        adUnit.LinkLogo(rectTf);
        return this;
    }

    public override void hideAds()
    {
        Entity.Active = false;
        // Idle also cancels a waiting show: an ad that arrives later sets isAdOk and is held until
        // the next show.
        stateShowAd = ShowState.Idle;
    }

    public override void close()
    {
        adUnit?.CloseAd();
        adUnit?.Dispose();
        (adUnit, isAdOk) = (null, false);
    }

    protected override void OnAppPause(bool paused) => Host.Odeeo.SetPaused(paused);

    private static void Trace(string text) => Log.Info("mysdk: adau PlayOnDemo " + text);

    private OdeeoAd Play(Action<IOdeeoAdUnit> placeLogo)
    {
        Trace(adUnit is null ? "show create" : isAdOk ? "show show" : "show wait");
        placeLogo(adUnit ??= CreateUnit());
        stateShowAd = isAdOk ? ShowState.Showing : ShowState.Waiting;
        if (isAdOk)
            adUnit.ShowAd();
        Entity.Active = true;
        return this;
    }

    private IOdeeoAdUnit CreateUnit()
    {
        var unit = Host.Odeeo.CreateLogoUnit(Style);
        unit.AvailabilityChanged += AdOnAvailabilityChanged;
        unit.Shown += AdOnShow;
        unit.Closed += AdOnClose;
        unit.Clicked += () => Trace("AdOnClick Callback");
        unit.Rewarded += amount => Trace(FormattableString.Invariant($"AdOnRewarded Callback with {amount}"));
        unit.Impression += () => Trace("AdOnImpression Callback");
        return unit;
    }

    private void AdOnAvailabilityChanged(bool available)
    {
        Trace($"AdOnAvailabilityChanged Callback={available}");
        // An ad that meets a waiting show is played at once below, so the flag stays false. With
        // no show waiting it becomes true, and the next Play uses it.
        isAdOk = available && stateShowAd != ShowState.Waiting;
        if (isAdOk)
        {
            Trace($"AdOnAvailabilityChanged change flag isok stateAdAvaiable={stateShowAd:D}");
        }
        else if (available)
        {
            Trace("AdOnAvailabilityChanged show");
            stateShowAd = ShowState.Showing;
            adUnit?.ShowAd();
        }
    }

    private void AdOnShow()
    {
        Trace("AdOnShow Callback");
        AdAudioHelper.Instance?.onShowAd(this);
    }

    private void AdOnClose()
    {
        Trace("AdOnClose Callback");
        // A show that is still waiting keeps its state through a close.
        if (stateShowAd == ShowState.Showing)
            stateShowAd = ShowState.Idle;
        AdAudioHelper.Instance?.onCloseAd(this);
    }
}
