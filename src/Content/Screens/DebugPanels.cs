using quonda.sdk;
using ZVK;

namespace Muster.Content;

/// <summary>The testing tools, in a column on the left edge of every screen.</summary>
public static class DebugPanels
{
    public static void Build(Entity canvas)
    {
        var column = canvas.Picture("Ui/tray", 92, -40, 164, 520).At(Anchors.Left).Named("DebugPanels").Entity;
        var speed = Tool(column, "DebugSpeed", 0, "SPEED", withValue: true);
        column.Add(new TestPanel
        {
            changeSpeed = speed,
            speedTxt = SpeedText(speed),
            nextBtn = Tool(column, "DebugNext", 1, "NEXT"),
            backBtn = Tool(column, "DebugBack", 2, "BACK"),
            addBtn = Tool(column, "DebugUnits", 3, "UNITS"),
        });

        var fast = Tool(column, "DebugFast", 4, "FAST", withValue: true);
        fast.Entity.Add(new SpeedSpeedSpeed { display = SpeedText(fast) });
        column.Add(new TestSub { button = Tool(column, "DebugChannel", 5, "LINK"), channelLink = AppConfig.urlChannel });
    }

    // A tool that shows a value keeps it within its own face, beside a shorter caption.
    private static UiButton Tool(Entity column, string name, int row, string caption, bool withValue = false)
    {
        var button = column.Button(name, Paint.Grey, 0, 205 - 82 * row, 140, 78).Clicking();
        if (withValue)
            button.Entity.Label(caption, -16, 6, 84, 26);
        else
            button.Entity.Label(caption, 0, 6, 116, 28);
        return button;
    }

    private static UiText SpeedText(UiButton button) => button.Entity.Label("", 44, 6, 30, 34).Tinted(UiPalette.Gold);
}
