/*
 * Sweeps a needle between -200 and 200 and turns its position into a multiplied reward, which
 * `OnStep` keeps in `currentCoin`. After a video, `EndGame.GetCoin` reads that value as the new
 * reward. `Active` starts and stops both needle and button, and `EndGame` also uses it to withdraw
 * the offer.
 */
using quonda.sdk;
using ZVK;

/// <summary>The needle that sweeps over the multipliers until a video pays the one it stands on.</summary>
public sealed class UIBonus : Component
{
    private const float Reach = 200;

    public required UiButton button;
    public int currentCoin;
    public bool active;
    public EndGame endGame = null!;
    public required UiText moneyBonusText;
    public required Entity arrow;
    public float speed = 150;
    public float currentPoint;
    public int xPoin;
    public required UiImage coinImage;
    public Rgba activeColor = Rgba.White;
    public Rgba inactiveColor = Rgba.White with { A = 0.5f };
    public bool isRight;

    /// <summary>
    /// The amount now on the label, so that the text is rebuilt only when it changes.
    /// </summary>
    private int? _shownCoins;

    public void Initialized(EndGame _endGame)
    {
        endGame = _endGame;
        moneyBonusText.ShowMoney(endGame.RewardCoin);
        button.Clicked += GetCoinOnClick;
        Active(true);
    }

    public void Active(bool _active)
    {
        active = button.Interactable = button.Entity.Active = _active;
        coinImage.Color = moneyBonusText.Color = _active ? activeColor : inactiveColor;
    }

    public void GetCoinOnClick() => GameManager.Instance.CheckConnect(() => ScreenAds.OfferVideo("GetCoin", () =>
    {
        // The video may end after the player has moved on, when the offer is already closed.
        if (!active)
            return;
        Active(false);
        endGame.GetCoin();
    }));

    /// <summary>
    /// The nearer the needle is to the centre, the higher the multiplier: at 60 it is 4, so a
    /// reward of 700 passes 2800 to `Coins`. Within 35 it is 5, but the needle moves twice as fast.
    /// Past the reach the last values stay, which keeps it moving.
    /// </summary>
    protected override void OnStep()
    {
        if (!active)
            return;

        (xPoin, speed) = MathF.Abs(currentPoint) switch
        {
            <= 35 => (5, 500),
            <= 95 => (4, 250),
            <= 155 => (3, 250),
            <= Reach => (2, 250),
            _ => (xPoin, speed),
        };
        currentPoint += (isRight ? speed : -speed) * Clock.Delta;
        // Taken from the side, not toggled: at 204 the needle heads left, even if the next step
        // still leaves it outside.
        if (MathF.Abs(currentPoint) >= Reach)
            isRight = currentPoint < 0;
        arrow.LocalPosition = arrow.LocalPosition with { X = currentPoint };

        currentCoin = PlayerProgress.Coins((long)endGame.RewardCoin * xPoin);
        if (currentCoin != _shownCoins)
            (_shownCoins, moneyBonusText.Text) = (currentCoin, "+ " + SdkUtil.convertMoneyToString(currentCoin));
    }
}
