/// <summary>
/// Pools boards for GadsMe; bit 1 of the click mask allows its taps.
/// </summary>
public sealed class GadsmeHelper : TappableAdCanvas
{
    public GadsmeHelper() => TypeAdCanvas = AdCanvasType.GadsMe;

    public void onclickGadsme() => TakeTap("Gadsme", allowingBit: 1);
}
