using quonda.sdk;
using ZVK;

namespace Muster.Content;

/// <summary>What several of the game's screens show in the same place or the same way.</summary>
public static class GameWidgets
{
    /// <summary>The middle of the row along the top, from the top edge.</summary>
    public const float TopRow = -84;

    private const int Sparks = 14;

    public static UiText GoldCounter(this Entity screen) => screen.Counter("coin", -176, TopRow, 290, Anchors.TopRight);

    public static Entity CoinIcon(this UiText counter) => counter.Entity.Parent!.Children[0];

    public static UiText LevelTag(this Entity screen) =>
        screen.Picture("Ui/pill", 0, TopRow, 340, 88).At(Anchors.Top).Entity.Label("", 0, 2, 290, 56);

    /// <summary>A slot just above the banner.</summary>
    public static AdsNativeObject NativeAd(this Entity screen, E_PlacementNative placement) =>
        NativeSlot.Add(screen, placement, 0, Widgets.BannerHeight + 16 + NativeSlot.Height / 2, Anchors.Bottom).adNativeObject;

    /// <summary>For buttons whose action makes no sound of its own.</summary>
    public static UiButton Clicking(this UiButton button)
    {
        button.Clicked += UiSounds.Click;
        return button;
    }

    public static SparkleBurst Sparkles(this Entity parent, float x, float y, float radius)
    {
        var burst = parent.AddBox("Sparkles", x, y, 0, 0);
        for (int i = 0; i < Sparks; i++)
            burst.Picture("Ui/spark", 0, 0, 84, 84).Tinted(i % 2 == 0 ? UiPalette.Gold : Rgba.White);
        return burst.Add(new SparkleBurst { radius = radius });
    }

    /// <summary>A sum in gold beside a coin, in a hollow of a panel.</summary>
    /// <returns>The sum's text; <see cref="CoinIcon"/> finds the coin.</returns>
    public static UiText Sum(this Entity panel, float y)
    {
        var well = panel.Picture("Ui/well", 0, y, 520, 132).Entity;
        well.Icon("coin", -190, 0, 116);
        return well.Label("", 52, 0, 360, 84).Tinted(UiPalette.Gold);
    }

    /// <summary>A hand that sweeps between two arrows.</summary>
    public static Entity DragGesture(this Entity parent, float y)
    {
        var track = parent.Picture("Ui/pill", 0, y, 460, 44).Named("DragGesture").Entity;
        track.Icon("arrow_left", -262, 0, 112);
        track.Icon("arrow_right", 262, 0, 112);
        var finger = track.Picture("Ui/circle", 0, 0, 64, 64).Swaying(170, 0, 1.8f);
        finger.Entity.Icon("hand", 16, -58, 150);
        return track;
    }
}
