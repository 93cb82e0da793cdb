namespace Muster.Engine;

/// <summary>What the player is doing during one step.</summary>
/// <param name="Pointer">In <see cref="Screen"/> pixels.</param>
/// <param name="IsDown">The primary button is held.</param>
/// <param name="Letters">One bit for each held letter key, A lowest.</param>
public readonly record struct InputState(Vector2 Pointer, bool IsDown, uint Letters = 0);
