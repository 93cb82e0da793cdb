/*
 * Keeps the gold label current: `Initialize` writes the total and subscribes to the static
 * `DataManager.OnAddCoin`, whose changes are then counted up, and `OnDestroy` must unsubscribe or
 * the event would keep this component alive.
 */
namespace ZVK;

public sealed class CoinDisplay : Component
{
    public required UiText coinText;

    private Tween tween;

    public void Initialize()
    {
        DataManager.OnAddCoin += SetCoinText;
        UpdateDisplay();
    }

    public void UpdateDisplay() => coinText.ShowMoney(PlayerProgress.Gold);

    public void SetActive(bool status) => Entity.Active = status;

    public void SetCoinText(int startValue, int endValue, float delayTime) =>
        coinText.CountMoney(ref tween, startValue, endValue, delayTime);

    protected override void OnDestroy() => DataManager.OnAddCoin -= SetCoinText;
}
