namespace ZVK;

/// <summary>Makes a button throb while this is enabled.</summary>
public sealed class Attention : Component
{
    private Tween _throb;

    protected override void OnShow() => _throb = Entity.ScaleTo(1.06f, 0.45f).Eased(Ease.InOutSine).Looped(mode: LoopMode.Yoyo);

    protected override void OnHide()
    {
        _throb.Stop();
        Entity.LocalScale = Vector3.One;
    }
}
