namespace GamePlugins;

/// <summary>Has the layout on its entity place its children again, after a wait.</summary>
public sealed class RefreshLayoutGroup : Component
{
    public bool refreshWhenEnabled { get; init; }

    public float delay { get; init; }

    public void Refresh(float wait) => After(wait, () => Entity.Get<UiLayout>()?.Arrange());

    protected override void OnShow()
    {
        if (refreshWhenEnabled)
            Refresh(delay);
    }
}
