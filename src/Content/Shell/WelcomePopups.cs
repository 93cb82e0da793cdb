using quonda.sdk;

namespace Muster.Content;

/// <summary>The shell's own language and age popups, which remote configuration can ask for.</summary>
internal static class WelcomePopups
{
    private static readonly (string Flag, string Name)[] Languages =
    [
        ("english", "English"), ("spanish", "Español"), ("french", "Français"), ("german", "Deutsch"),
        ("italian", "Italiano"), ("portuguese", "Português"), ("turkish", "Türkçe"), ("indonesian", "Indonesia"),
    ];

    public static void Language(Entity root)
    {
        var panel = root.Popup("Language", 960, 1080, Paint.Blue);
        var rows = new UiImage[Languages.Length];
        foreach (var (index, (flag, name)) in Languages.Index())
        {
            var row = rows[index] = panel.Picture("Ui/tile", index % 2 == 0 ? -216 : 216, 340 - index / 2 * 160, 416, 144);
            row.Entity.Picture("Flags/" + flag, -132, 4, 100, 100).Fit = ImageFit.Contain;
            row.Entity.Label(name, 58, 4, 250, 44, TextAlign.Left);
            row.AsButton(name).Clicked += () => Select(row);
        }

        Select(rows[0]);
        var done = panel.Button("Done", Paint.Green, 0, -365, 440, 150, "Done");
        root.Add(new ChooseLanguageCtr { DoneBtn = done, sprites = rows });
        root.Add(new WrapperChoiseLang { btClose = done });

        void Select(UiImage chosen)
        {
            foreach (var row in rows)
                row.Sprite = Catalog.Sprite(row == chosen ? "Ui/tile_selected" : "Ui/tile");
        }
    }

    public static void Age(Entity root)
    {
        var panel = root.Popup("Your age", 880, 900, Paint.Purple);
        panel.Icon("cake", 0, 195, 270).Rocking(4);
        var confirm = panel.Button("Confirm", Paint.Green, 0, -285, 440, 150, "Confirm");
        root.Add(new ChooseAgeCtr
        {
            Agetxt = panel.Picture("Ui/well", 0, -65, 320, 180).Entity.Label("", 0, 0, 280, 110),
            LeftBtn = panel.RoundButton("Younger", Paint.Blue, "left", -265, -65, 140),
            RightBtn = panel.RoundButton("Older", Paint.Blue, "right", 265, -65, 140),
            ConfirmBtn = confirm,
            minValue = 1,
            maxValue = 99,
        });
        root.Add(new WrapperChoiseAge { btClose = confirm });
    }
}
