namespace ZVK;

public sealed class ChestOpenButton : Component
{
    /// <summary>The signal at the end of the "Open" state.</summary>
    public const string OpenedSignal = "OpenReward";

    public required UiButton ClickBtn;
    public bool canOpen;
    public float scaleTime = 0.4f;
    public float rotateTime = 1;
    public float distance = 10;
    public ChestRewardPanel chestRewardPanel = null!;
    public required SparkleBurst OpenEffect;
    public required Animator anim;
    public required UiImage chest;
    public required UiText coinRewardText;
    public required Entity coinItem;
    public int coinReward;

    private bool _isOpening;

    public void Init()
    {
        ClickBtn.Clicked += OnPointerClick;
        anim.Signaled += _ => OpenReward();
    }

    public void PlayAnim(ChestRewardPanel room)
    {
        (chestRewardPanel, canOpen, coinReward) = (room, false, 0);
        ShowReward(false);
        (Entity.LocalScale, Entity.LocalEuler) = (Vector3.Zero, new Vector3(0, 0, distance));
        Entity.ScaleTo(1, scaleTime).Eased(Ease.OutBack);
        Entity.TurnLocalTo(Quaternion.Identity, rotateTime).Eased(Ease.OutElastic);
        Helper.Delay(0.3f * scaleTime + 0.5f, () => canOpen = true);
    }

    public void OnPointerClick()
    {
        if (!canOpen || chestRewardPanel.currentkey <= 0)
            return;
        (canOpen, _isOpening) = (false, true);
        anim.Play("Open");
        OpenEffect.Play();
        AudioManager.Instance.PlayOneShot("OpenChest", 0.7f, 0);
        coinReward = chestRewardPanel.Unlock();
    }

    public void OpenReward() => PayOut(flyCoins: true);

    public void StopAnim() => anim.Reset();

    protected override void OnShow() => StopAnim();

    // Hidden, its animation would never end, and the key would have been spent for nothing. The coins are still
    // counted on the counter, but none fly: the chest they would burst from has gone, and the next screen is up.
    protected override void OnHide()
    {
        if (!IsDestroyed)
            PayOut(flyCoins: false);
    }

    private void PayOut(bool flyCoins)
    {
        if (!_isOpening)
            return;
        _isOpening = false;
        StopAnim();
        ShowReward(true);
        coinRewardText.ShowMoney(coinReward);
        DataManager.Instance.AddCoin(coinReward, EndGame.PayoutDelay, "reward");
        if (flyCoins)
            FXConnection.Instance.PlayFx3(coinItem.Position);
    }

    private void ShowReward(bool shown) =>
        (chest.Entity.Active, coinItem.Active, coinRewardText.Entity.Active) = (!shown, shown, shown);
}
