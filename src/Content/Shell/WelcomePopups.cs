/*
 * Builds the language and age popups, each with two controllers: one for the choice and one that
 * gets the confirming button as its closing button. The language popup also paints its own
 * selection, apart from what the controllers do.
 */
using quonda.sdk;

namespace Muster.Content;

/// <summary>The shell's own language and age popups, which remote configuration can ask for.</summary>
internal static class WelcomePopups
{
    public static void Language(Entity root)
    {
        var panel = root.Popup("Language", 960, 1080, Paint.Blue);
        var rows = LanguageTiles.Add(panel, 346);
        foreach (var row in rows)
            row.Entity.Require<UiButton>().Clicked += () => Select(row);
        // Marks the first language before any click, so LanguageTiles must give at least one row.
        // Only the sprites change here; no controller is told.
        Select(rows[0]);
        var done = panel.Button("Done", Paint.Green, 0, -372, 440, 150, "Done").Clicking();
        root.Add(new ChooseLanguageCtr { DoneBtn = done, sprites = rows });
        // The same button goes to both controllers, so Done both confirms the choice and serves as
        // the close button.
        root.Add(new WrapperChoiseLang { btClose = done });

        void Select(UiImage chosen)
        {
            // Repaints every row instead of remembering the last choice, so one row is marked at a
            // time, even after a second click on it.
            foreach (var row in rows)
                row.Sprite = Catalog.Sprite(row == chosen ? "Ui/tile_selected" : "Ui/tile");
        }
    }

    public static void Age(Entity root)
    {
        var panel = root.Popup("Your age", 880, 900, Paint.Purple);
        panel.Icon("cake", 0, 195, 270).Rocking(4);
        var confirm = panel.Button("Confirm", Paint.Green, 0, -285, 440, 150, "Confirm").Clicking();
        root.Add(new ChooseAgeCtr
        {
            Agetxt = panel.Picture("Ui/well", 0, -65, 320, 180).Entity.Label("", 0, 0, 280, 110).Tinted(UiPalette.Gold),
            LeftBtn = panel.RoundButton("Younger", Paint.Blue, "left", -265, -65, 140).Clicking(),
            RightBtn = panel.RoundButton("Older", Paint.Blue, "right", 265, -65, 140).Clicking(),
            ConfirmBtn = confirm,
            minValue = 1,
            maxValue = 99,
        });
        root.Add(new WrapperChoiseAge { btClose = confirm });
    }
}
