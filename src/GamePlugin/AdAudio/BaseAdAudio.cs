public enum AdAudioType
{
    Odeeo,
    Audiomob,
}

/// <summary>A network that plays audio spots over the game, with a small companion on screen.</summary>
public abstract class BaseAdAudio : AdSurfaceProvider
{
    public abstract AdAudioType typeAdAudio { get; }

    public UiCanvas? canvas { get; protected set; }

    /// <summary>Where the companion was last asked to go.</summary>
    public UiBox? rect { get; protected set; }

    internal override int Kind => (int)typeAdAudio;

    public abstract BaseAdAudio show(int xOffset, int yOffset, int size);

    public abstract BaseAdAudio show(UiCanvas? cv, UiBox? rectTf);

    public abstract BaseAdAudio updatePos(UiCanvas? cv, UiBox? rectTf);

    public abstract void hideAds();

    public abstract void close();

    /// <summary>Whether it may take its turn.</summary>
    public virtual bool isShow() => true;
}
