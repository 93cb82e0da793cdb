/*
 * Passes a tile's click to its language screen, which answers by changing the outlines.
 */
namespace ZVK;

public sealed class LanguageElement : Component
{
    public required UiButton ClickBtn;
    public required UiImage ObjImg;
    public ChooseLanguageScreen chooseLanguageScreen = null!;

    public void Initialize(ChooseLanguageScreen choose)
    {
        // Must come before `ChangeOutline`, which takes the sprites from the screen.
        chooseLanguageScreen = choose;
        ClickBtn.Clicked += HandleClick;
        ChangeOutline(false);
    }

    public void HandleClick() => chooseLanguageScreen.SelectElement(this);

    public void ChangeOutline(bool isChoose) => ObjImg.Sprite = chooseLanguageScreen.sprites[isChoose ? 0 : 1];
}
