namespace Muster.Content;

/// <summary>Springs its entity to full size each time it is shown.</summary>
public sealed class PopIn : Component
{
    private Tween _growth;

    public float From { get; init; } = 0.7f;

    protected override void OnShow()
    {
        _growth.Stop();
        Entity.LocalScale = new Vector3(From);
        _growth = Entity.ScaleTo(1, 0.28f).Eased(Ease.OutBack).InRealTime();
    }
}
