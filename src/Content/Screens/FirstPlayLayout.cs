/*
 * Lays out the two questions of a first play, language and age. Both start from Board, which draws
 * the backdrop, logo and titled panel and returns the panel for the rest to be placed on, and both
 * take their main button from Onward. The ads go on the screen itself, outside the panel.
 */
using quonda.sdk;
using ZVK;

namespace Muster.Content;

internal static class FirstPlayLayout
{
    public static ChooseLanguageScreen BuildLanguage(Entity screen)
    {
        var panel = Board(screen, "LANGUAGE", 960, 920);
        // The sprites go in by position, the selected tile first and the plain one second, so
        // their order must not change.
        return screen.Add(new ChooseLanguageScreen
        {
            screenName = ScreenName.CHOOSELANGUAGE,
            sprites = [Catalog.Sprite("Ui/tile_selected"), Catalog.Sprite("Ui/tile")],
            LanguageElements = [.. LanguageTiles.Add(panel, 266).Select(Element)],
            DoneBtn = panel.RoundButton("Done", Paint.Green, "tick", -44, -20, 150).At(Anchors.TopRight).Clicking().Pulsing(),
            ContinueBtn = Onward(panel, "Continue", "CONTINUE"),
            nativeAdObj = screen.NativeAd(E_PlacementNative.nt_choise_langage),
        });
    }

    public static ChooseAgeScreen BuildAge(Entity screen)
    {
        var panel = Board(screen, "YOUR AGE", 860, 920);
        panel.Rays(0, 210, 440).Spinning();
        panel.Icon("cake", 0, 230, 250);
        panel.Prose("How old are you?", 0, 40, 700, 80, 54);
        // The Confirm button is built later on this same spot and, at 520 by 156, covers the clock
        // whenever it is shown.
        var clock = panel.Picture("Ui/round_blue", 0, 20, 120, 120).At(Anchors.Bottom).Entity;
        return screen.Add(new ChooseAgeScreen
        {
            screenName = ScreenName.CHOOSEAGE,
            minValue = 4,
            maxValue = 99,
            Agetxt = panel.Picture("Ui/well", 0, -170, 320, 220).Entity.Label("", 0, 0, 280, 150).Tinted(UiPalette.Gold),
            LeftBtn = panel.Button("Younger", Paint.Blue, -270, -170, 156, 170, icon: "left").Clicking(),
            RightBtn = panel.Button("Older", Paint.Blue, 270, -170, 156, 170, icon: "right").Clicking(),
            TimeCountDowntxt = clock.Label("", 0, 6, 90, 64),
            ConfirmBtn = Onward(panel, "Confirm", "CONFIRM"),
            nativeAdObj = screen.NativeAd(E_PlacementNative.nt_other1),
        });
    }

    private static Entity Board(Entity screen, string title, float width, float height)
    {
        screen.Backdrop("Ui/backdrop_blue");
        screen.Picture("Brand/logo", 0, 746, 648, 360);
        var panel = screen.Panel(0, 24, width, height);
        // Follows the panel's height: at 920 the ribbon is centred at 446, just under the top edge
        // at 460.
        panel.Ribbon(title, Paint.Yellow, 0, height / 2 - 14, 680);
        panel.Add<PopIn>();
        return panel;
    }

    private static UiButton Onward(Entity panel, string name, string text)
    {
        var button = panel.Button(name, Paint.Green, 0, 20, 520, 156, text).At(Anchors.Bottom).Clicking();
        button.Entity.Add<PopIn>();
        return button;
    }

    /// <summary>
    /// Takes the button from the tile's own entity, so LanguageTiles.Add must have put one there.
    /// </summary>
    private static LanguageElement Element(UiImage tile) =>
        tile.Entity.Add(new LanguageElement { ObjImg = tile, ClickBtn = tile.Entity.Require<UiButton>() });
}
