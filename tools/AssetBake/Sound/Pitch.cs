namespace Muster.AssetBake.Sound;

/// <summary>Notes as semitone numbers: C4 is 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;
    public const int ConcertA = 69;

    public static double Hertz(int note) => 440 * Math.Pow(2, (note - ConcertA) / (double)Octave);

    public static int? Parse(string text) =>
        text.Length > 1 && char.IsAsciiDigit(text[^1]) ? ParseClass(text[..^1]) + Octave * (text[^1] - '0' + 1) : null;

    /// <summary>Semitones above C of a name without an octave, such as F# or Bb.</summary>
    public static int? ParseClass(string text)
    {
        int natural = text.Length > 0 && char.IsLetter(text[0]) ? "C.D.EF.G.A.B".IndexOf(text[0]) : -1;
        if (natural < 0)
            return null;

        return text[1..] switch
        {
            "" => natural,
            "#" => natural + 1,
            "b" => natural - 1,
            _ => null,
        };
    }
}
