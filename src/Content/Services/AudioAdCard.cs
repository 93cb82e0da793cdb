using Muster.LocalServices;
using quonda.sdk;

namespace Muster.Content;

/// <summary>The companion of an audio ad: a square tile in the slot that a screen keeps free for it.</summary>
internal static class AudioAdCard
{
    private const float Side = 240;

    public static void Build(Entity root, SimulatedAd ad, AudioCompanion companion)
    {
        var room = companion.Slot.Size;
        var scaled = root.AddBox("Scaled", 0, 0, Side, Side);
        scaled.LocalScale = new Vector3(MathF.Min(room.X, room.Y) / Side);
        var tile = scaled.Picture("Ui/rounded", 0, 0, Side, Side).Tinted(UiPalette.Ink).Entity.Add<PopIn>().Entity;
        tile.Picture("Ui/rounded", 0, 0, Side - 12, Side - 12).Tinted(companion.Style?.Background ?? Rgba.Hex(0x5B4FD6));
        tile.Artwork(ad.Creative.Icon, 0, 34, 146, 146).Tinted(companion.Style?.Tint ?? Rgba.White);
        tile.Icon("music", -78, 80, 76).Pulsing(0.12f, 0.6f);
        var bar = tile.Bar(companion.Style?.ProgressBar ?? UiPalette.Good, 0, -54, Side - 36, 28);
        tile.TestMark(ad.Label, 0, -91, Side - 20, 40);

        var action = tile.Button(companion.Action, Paint.Blue, 46, 4, 144, 76, companion.Action).Hidden();
        action.Clicked += companion.OnAction;
        var spot = root.Add(new Speaker { Clip = Catalog.Clip("ad_jingle"), Loop = true, Volume = 0, BypassesMixer = true });
        root.Add(new Progress(ad, bar, spot, action.Entity, companion.ActionAfterSeconds));
    }

    private sealed class Progress(SimulatedAd ad, UiImage bar, Speaker spot, Entity action, float actionAfterSeconds) : Component
    {
        protected override void OnShow() => spot.Play();

        protected override void OnStep()
        {
            // The spot takes up as much sound as the game has given way, so muting it is handing that back.
            spot.Volume = PlayerPrefsUtil.MusicSetting == 1 ? 1 - World.Current.Mixer.Volume : 0;
            bar.Fill = ad.SecondsShown / SimulatedAd.AudioSeconds;
            action.Active = ad.SecondsShown >= actionAfterSeconds;
        }
    }
}
