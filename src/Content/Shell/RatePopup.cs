/*
 * Builds the rating popup: a panel with five stars and two answers, and a separate thank-you
 * notice. The controller is added last, since it is handed the buttons and the holder of that
 * notice.
 */
namespace Muster.Content;

internal static class RatePopup
{
    public static void Build(Entity root)
    {
        var panel = root.Popup("Having fun?", 880, 900);
        for (int place = -2; place <= 2; place++)
        {
            int fromMiddle = Math.Abs(place);
            // The stars form an arch, lower, smaller and more tilted toward the ends. The middle
            // one is at height 225 with size 184, the next at 211 with 162, and the outer ones at
            // 169 with 140, turned 18 degrees either way.
            var star = panel.Icon("star", place * 150, 225 - fromMiddle * fromMiddle * 14, 184 - fromMiddle * 22)
                .Pulsing(0.05f, 1.6f);
            star.Entity.LocalEuler = new Vector3(0, 0, place * -9);
        }

        panel.Prose("If you enjoy Muster, a five-star rating helps us a lot!", 0, 15, 720, 160);
        var rate = panel.Button("Rate", Paint.Green, 0, -160, 520, 150, "Rate us", "star");
        var notReally = panel.Button("NotReally", Paint.Blue, 0, -315, 380, 112, "Not really").Clicking();
        var close = panel.CloseButton();

        var holder = root.AddFill("NotReallyHolder");
        var thanks = NoticePopups.Notice(holder, "Thank you!", Paint.Blue, "heart", "We will keep making it better.", "OK");
        thanks.Panel.CloseButton();
        root.Add(new PopupRateCtl
        {
            Rate = rate,
            NotReally = notReally,
            Close = close,
            NotReallyHolder = holder,
        });
    }
}
