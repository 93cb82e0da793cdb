/*
 * Offers coins for opening the channel link in place of the level's own reward. `EndGame`
 * initializes it and calls `Show`; `OnShow` then makes both buttons ready for one answer. Claiming
 * or declining goes through `TryAnswer`, ends the pending reward with `ForgoReward`, and finally
 * reaches `Leave`, which loads the next level.
 */
using quonda.sdk;

namespace ZVK;

/// <summary>Pays for a visit to the game's video channel. Taken or declined, it leads to the next level.</summary>
public sealed class SubcribePopup : Component
{
    public const int Reward = 10000;

    private const float ClaimSeconds = 2.8f;

    public required UiText coinText;
    public required Entity StartAnchor;
    public required Entity endAnchor;
    public required UiButton ClaimBtn;
    public required UiButton NoThankBtn;
    public string channelLink = "";
    public EndGame endGame = null!;

    private Tween tween1;
    private bool _isAnswered;

    public void Initialize(EndGame end)
    {
        // Comes first because `ActiveObj` below uses it.
        endGame = end;
        ClaimBtn.Clicked += OnClaim;
        NoThankBtn.Clicked += Hide;
        coinText.ShowMoney(PlayerProgress.Gold);
        DataManager.OnAddCoin += SetCoinText;
        ActiveObj(false);
    }

    public void Show()
    {
        if (PlayerPrefsUtil.ToggleSubPopupcf != 0)
            ActiveObj(true);
    }

    public void ActiveObj(bool active)
    {
        endGame.ActiveBoxNative(false);
        Entity.Active = active;
    }

    public void SetCoinText(int startValue, int endValue, float delayTime) =>
        coinText.CountMoney(ref tween1, startValue, endValue, delayTime);

    /// <summary>
    /// Strips double quotes from both ends of the configured link and keeps the result in
    /// `channelLink`.
    /// </summary>
    public string getString() => channelLink = PlayerPrefsUtil.LinkYoutobeConfig.Trim('"');

    public void OnClaim() => GameManager.Instance.CheckConnect(() =>
    {
        // Asked inside the callback, because the popup may have been declined while the connection
        // was checked.
        if (!TryAnswer())
            return;
        FIRhelper.logEvent("clickYTB");
        DataManager.Instance.ClickSubcribeYTB = 1;
        Host.Device.OpenLink(getString());
        // Handing the payment over as an action lets it be saved together with the end of the
        // forgone reward.
        endGame.ForgoReward(() => DataManager.Instance.AddCoin(Reward, 0, "subcribe"));
        FXConnection.Instance.PlayFx3End(StartAnchor.Position, endAnchor.Position);
        // 2.8 s outlasts the 2.5 s life of the coin burst.
        Helper.Delay(ClaimSeconds, Leave);
    });

    public void Hide()
    {
        if (!TryAnswer())
            return;
        endGame.ForgoReward(null);
        Leave();
    }

    protected override void OnShow() => SetAnswered(false);

    protected override void OnDestroy() => DataManager.OnAddCoin -= SetCoinText;

    /// <summary>
    /// True only for the first press since the popup was shown, so the two buttons together give
    /// one answer.
    /// </summary>
    private bool TryAnswer()
    {
        bool isFirst = !_isAnswered;
        SetAnswered(true);
        return isFirst;
    }

    private void SetAnswered(bool answered)
    {
        _isAnswered = answered;
        ClaimBtn.Interactable = NoThankBtn.Interactable = !answered;
    }

    private void Leave()
    {
        endGame.ShowLoading(EndGame.SlowFillSeconds);
        // The level is built at 2.6 s, shortly before the 3 s loading bar is full.
        After(EndGame.LeaveSeconds, () =>
        {
            Entity.Active = endGame.Entity.Active = false;
            GameManager.Instance.CreateLevel();
        });
    }
}
