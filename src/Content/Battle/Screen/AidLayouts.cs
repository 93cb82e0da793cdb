/*
 * Lays out two popups that offer help in a battle, one with coins and one with a champion. Both
 * start from Offer, which hides the popup entity and returns a titled panel with turning rays.
 * Each builder then adds its own contents and hands on the button that accepts the offer.
 */
using ZVK;

namespace Muster.Content;

/// <summary>The offers of the supply carrier and of the aircraft.</summary>
internal static class AidLayouts
{
    public static Entity BuildSupply(Entity popup, out UiText sum, out UiButton collect)
    {
        var panel = Offer(popup, "SUPPLY DROP");
        panel.Icon("coin_bag", 0, 150, 380).Rocking();
        sum = panel.Sum(-140);
        collect = panel.Button("CollectSupply", Paint.Purple, 0, -320, 560, 160, "COLLECT", "video").Clicking().Pulsing();
        // This popup closes itself here, whereas the support popup leaves its close button to
        // Reinforcements.
        panel.CloseButton().Clicking().Clicked += () => popup.Active = false;
        return popup;
    }

    public static Reinforcements BuildSupport(Entity popup)
    {
        var panel = Offer(popup, "NEED HELP?");
        panel.Prose("A champion will join you for this battle!", 0, -150, 640, 130);
        return popup.Add(new Reinforcements
        {
            icon = panel.UnitPicture(0, 150, 440),
            avatar = [CardAtlas.Picture("Support01"), CardAtlas.Picture("Support02")],
            callHelp = panel.Button("CallSupport", Paint.Purple, 0, -320, 560, 160, "CALL", "video").Clicking().Pulsing(),
            closeBtn = panel.CloseButton().Clicking(),
        });
    }

    private static Entity Offer(Entity popup, string title)
    {
        popup.Active = false;
        var panel = popup.Popup(title, 840, 980);
        panel.Rays(0, 140, 520).Spinning();
        return panel;
    }
}
