namespace Muster.Engine;

public static class Keyboard
{
    internal static uint Letters { get; set; }

    /// <param name="letter">A capital from A to Z.</param>
    public static bool IsHeld(char letter) => (Letters >> (letter - 'A') & 1) != 0;
}
