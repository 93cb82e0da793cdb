/*
 * Runs a result panel on behalf of `EndGame`, whose `Initialize` wires it up and whose
 * `DisplayResult` calls `Show`. `Show` slides the popup in, arms the bonus needle and starts the
 * glow. `OnContinue` lets `EndGame` settle the reward before it shows the ad break.
 */
using quonda.sdk;

namespace ZVK;

/// <summary>What the win panel and the lose panel have in common.</summary>
public abstract class ResultDisplay(float restingHeight, string adPlacement) : Component
{
    private const float EntrySeconds = 0.7f;
    private const float ShadeOpacity = 0.7f;
    private const float GlowTurnSeconds = 8;

    public AdsNativeObject? nativeAdObj;
    public Entity? StartFlyCoin;
    public UiText coinTxt = null!;
    public UiButton? ClaimBtn;
    public UiButton continueBtn = null!;
    public UIBonus bonus = null!;
    public UiImage bgImg = null!;
    public UiBox popup = null!;
    public Entity GlowRect = null!;
    public EndGame endGame = null!;
    public UiControl? box;

    private Tween glowTwen;

    public void Initialize(EndGame end)
    {
        endGame = end;
        bonus.Entity.Active = true;
        bonus.Initialized(end);
        continueBtn.Clicked += OnContinue;
        continueBtn.Entity.Active = false;
        // Stays null without a native ad, hence the `?.` where the subclasses switch it.
        box = nativeAdObj?.boxCollider;
    }

    public void Show()
    {
        // Starts one screen height away, which gives the slide below its distance.
        popup.Offset = new Vector2(0, Screen.Height);
        bgImg.FadeTo(ShadeOpacity, EntrySeconds);
        popup.Entity.MoveLocalTo(Axis.Y, restingHeight, EntrySeconds).Eased(Ease.OutQuart);
        bonus.Active(true);
        // Without this, a repeated `Show` would leave two endless spins turning the glow.
        glowTwen.Stop();
        glowTwen = GlowRect.SpinLocalBy(new Vector3(0, 0, -360), GlowTurnSeconds).Eased(Ease.Linear).Looped();
        // `OnContinue` disabled the button for the previous result.
        continueBtn.Entity.Active = continueBtn.Interactable = true;
    }

    public void OnContinue() => GameManager.Instance.CheckConnect(() =>
    {
        // Set only once the connection check has passed, so a failed check leaves the button
        // usable.
        continueBtn.Interactable = false;
        endGame.Continue();
        ScreenAds.ShowBreak(adPlacement);
    });

    protected override void OnHide() => glowTwen.Stop();
}
