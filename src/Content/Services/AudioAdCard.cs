using Muster.LocalServices;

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
        root.Add(new Progress(ad, bar, action.Entity, companion.ActionAfterSeconds));
    }

    private sealed class Progress(SimulatedAd ad, UiImage bar, Entity action, float actionAfterSeconds) : Component
    {
        protected override void OnStep()
        {
            bar.Fill = ad.SecondsShown / SimulatedAd.AudioSeconds;
            action.Active = ad.SecondsShown >= actionAfterSeconds;
        }
    }
}
