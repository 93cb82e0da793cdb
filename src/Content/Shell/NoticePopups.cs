/*
 * Builds three shell popups on one common layout, which Notice draws and returns as panel, message
 * and button. The popups differ in who handles the buttons: HideOn wires them for the two plain
 * notices, while the update popup hands them to its controller. RatePopup uses Notice too, so a
 * change to the layout shows there as well.
 */
namespace Muster.Content;

/// <summary>The shell's popups that are a picture, a message and one button.</summary>
internal static class NoticePopups
{
    public static void NoConnection(Entity root)
    {
        var notice = Notice(root, "Warning!", Paint.Red, "wifi_off", "", "OK");
        HideOn(root, notice.Button, notice.Panel.CloseButton());
        root.Add(new PopupNoConnectionCtr { title = notice.Panel.Title(), msgtxt = notice.Message });
    }

    public static void NoPurchases(Entity root)
    {
        var notice = Notice(root, "Shop closed", Paint.Blue, "cart", "Purchases are not supported on this device.", "OK");
        HideOn(root, notice.Button, notice.Panel.CloseButton());
    }

    public static void Update(Entity root)
    {
        // Starts inactive, and its buttons go to the controller instead of HideOn, so no click
        // handler is attached here.
        root.Active = false;
        var notice = Notice(root, "New version!", Paint.Blue, "update", "Update now to get the latest Muster!", "Update");
        root.Add(new UpdateGameController
        {
            txtTitle = notice.Panel.Title(),
            txtDes = notice.Message,
            btUpdate = notice.Button.Clicking(),
            btClose = notice.Panel.CloseButton().Clicking(),
        });
    }

    public static (Entity Panel, UiText Message, UiButton Button) Notice(
        Entity parent, string title, Paint paint, string icon, string message, string action)
    {
        var panel = parent.Popup(title, 880, 900, paint);
        // The parts are stacked by their centres in a panel 900 high: icon from 330 to 60, message
        // from 45 to -175, button from -210 to -360. A taller message would run into its
        // neighbours.
        panel.Icon(icon, 0, 195, 270).Rocking(4);
        return (panel, panel.Prose(message, 0, -65, 720, 220), panel.Button(action, Paint.Green, 0, -285, 440, 150, action));
    }

    /// <summary>
    /// Closing only deactivates the popup, so the same entity can be shown again with its handlers
    /// still in place.
    /// </summary>
    private static void HideOn(Entity popup, params ReadOnlySpan<UiButton> buttons)
    {
        foreach (var button in buttons)
            button.Clicking().Clicked += () => popup.Active = false;
    }
}
