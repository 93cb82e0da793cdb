/*
 * Keeps one card on display for each ad of the simulated network that needs one. Every Changed
 * event leads to Redraw, which destroys the ad's old card and builds a new one from its present
 * state, so nothing is ever patched in place. Audio cards hang under their companion's slot, the
 * others under this entity.
 */
using Muster.LocalServices;

namespace Muster.Content;

/// <summary>Gives every ad that the simulated network has on screen its card. Native ads are drawn by their slots.</summary>
public sealed class AdCards(SimulatedAdNetwork network) : Component
{
    private readonly Dictionary<SimulatedAd, Entity> _cards = [];

    protected override void OnCreate() => network.Changed += Redraw;

    protected override void OnDestroy() => network.Changed -= Redraw;

    private void Redraw(SimulatedAd ad)
    {
        // An ad that has left the screen, or a native one, ends up with no card and no entry.
        if (_cards.Remove(ad, out var old))
            old.Destroy();
        if (!ad.IsOnScreen || ad.Format == AdFormat.Native)
            return;

        if (ad.Format == AdFormat.Audio)
        {
            // Without a live slot to sit in, an audio ad gets no card.
            if (ad.Display.Companion is { Slot.IsDestroyed: false } companion)
                World.Current.Assemble(
                    _cards[ad] = companion.Slot.Entity.AddFill("Audio"), root => AudioAdCard.Build(root, ad, companion));
            return;
        }

        Action<Entity, SimulatedAd> layout = ad.IsFullScreen ? FullScreenAdLayout.Build : SmallAdLayouts.Banner;
        var card = _cards[ad] = Entity.AddChild(ad.Format.ToString());
        UiCanvas.On(card, ad.IsFullScreen ? CanvasOrder.FullScreenAds : CanvasOrder.Banners).IsModal = ad.IsFullScreen;
        World.Current.Assemble(card, root => layout(root, ad));
    }
}
