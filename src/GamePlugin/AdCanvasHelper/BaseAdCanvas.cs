/// <summary>A network that puts its ads on boards in the game's world.</summary>
public abstract class BaseAdCanvas : AdSurfaceProvider
{
    public AdCanvasType TypeAdCanvas { get; init; }

    internal override int Kind => (int)TypeAdCanvas;

    public abstract void onChangeCamera(Camera? camera);

    public abstract BaseAdCanvasObject? genAd(
        AdCanvasSize type, Vector3 pos, bool isDisableObj, Vector3 forward, Entity? _target, int stateLookat, bool isFloowY);

    public abstract void initClick(bool isClick);

    public abstract void freeAd(BaseAdCanvasObject adrm);

    public abstract void freeAll();
}
