/*
 * Lets the player switch music and vibration, and leads to the rating prompt. Show copies the
 * saved settings into the two flags and draws them. Each toggle then flips its flag, saves it as 1
 * or 0 and redraws its button, so flag, preference and picture stay in step.
 */
using quonda.sdk;
using ZVK;

public sealed class SettingCtrl : Component
{
    // Which child of a toggle shows its state.
    private const int SwitchChild = 2;

    public required Sprite onSprite;
    public required Sprite offSprite;
    public required UiButton audioButton;
    public required UiButton vibrationButton;
    public required UiButton rattingButton;
    public required UiButton closeButton;
    public bool isTurnMusicOn = true;
    public bool isTurnVibrationOn = true;
    public bool isLoadNative;

    public void Show()
    {
        // Only a saved 1 means on; other values show as off.
        isTurnMusicOn = PlayerPrefsUtil.MusicSetting == 1;
        isTurnVibrationOn = PlayerPrefsUtil.VibrationSetting == 1;
        Entity.Active = true;
        ShowState(audioButton, isTurnMusicOn);
        ShowState(vibrationButton, isTurnVibrationOn);
    }

    public void SettingMusic()
    {
        isTurnMusicOn = !isTurnMusicOn;
        PlayerPrefsUtil.MusicSetting = isTurnMusicOn ? 1 : 0;
        UiSounds.Click();
        ShowState(audioButton, isTurnMusicOn);
        // The saved setting alone does not affect a track that is already playing, so the music is
        // started or stopped here as well.
        if (isTurnMusicOn)
            AudioManager.Instance.Play("music_menu", true);
        else
            AudioManager.Instance.Stop();
    }

    public void SettingVibration()
    {
        UiSounds.Click();
        isTurnVibrationOn = !isTurnVibrationOn;
        PlayerPrefsUtil.VibrationSetting = isTurnVibrationOn ? 1 : 0;
        ShowState(vibrationButton, isTurnVibrationOn);
    }

    public void Close()
    {
        AdsHelper.Instance.hideBannerRect();
        UiSounds.Click();
        Entity.Active = false;
    }

    /// <summary>
    /// Goes through Close, so the banner is hidden and the click sounds before the rating prompt
    /// appears.
    /// </summary>
    public void Ratting()
    {
        Close();
        SDKManager.Instance.showRate();
    }

    protected override void OnCreate()
    {
        audioButton.Clicked += SettingMusic;
        vibrationButton.Clicked += SettingVibration;
        closeButton.Clicked += Close;
        rattingButton.Clicked += Ratting;
    }

    /// <summary>
    /// Needs a toggle with at least three children, the third of which carries the UiImage.
    /// </summary>
    private void ShowState(UiButton toggle, bool isOn) =>
        toggle.Entity.Children[SwitchChild].Require<UiImage>().Sprite = isOn ? onSprite : offSprite;
}
