namespace Muster.LocalServices;

/// <summary>The small card of an audio ad, and its one button.</summary>
/// <param name="Slot">The card is made inside this box, and is seen only while the box is.</param>
/// <param name="Style">Its colours.</param>
/// <param name="Action">What the button says.</param>
/// <param name="ActionAfterSeconds">When the button appears.</param>
/// <param name="OnAction">What the button does.</param>
public sealed record AudioCompanion(UiBox Slot, LogoStyle? Style, string Action, float ActionAfterSeconds, Action OnAction);
