/// <summary>
/// Pools boards under the AdVerty kind and uses the main camera when given none.
/// </summary>
public sealed class AdvertyHelper : PooledAdCanvas
{
    public AdvertyHelper() => TypeAdCanvas = AdCanvasType.AdVerty;

    public override void onChangeCamera(Camera? camera) => base.onChangeCamera(camera ?? Camera.Main);

    /// <summary>This network's billboards lead nowhere.</summary>
    public void onclickAdverty() { }
}
