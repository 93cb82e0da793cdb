namespace Muster.AssetBake.Sound;

/// <summary>A major or minor triad; its root is in semitones above C.</summary>
internal readonly record struct Chord(int Root, bool IsMinor)
{
    private int Third => Root + (IsMinor ? 3 : 4);

    private int Fifth => Root + 7;

    public static Chord Parse(string text, SourceLine line) =>
        new(Pitch.ParseClass(text.TrimEnd('m')) ?? throw line.Error($"'{text}' is not a chord"), text.EndsWith('m'));

    /// <summary>The notes that a step picks from this chord, or null if it is not a chord step.</summary>
    public int[]? Pick(string step, int lowest)
    {
        int Fold(int tone) => lowest + ((tone - lowest) % Pitch.Octave + Pitch.Octave) % Pitch.Octave;
        int shift = Fold(Root) - Root;
        return step switch
        {
            "1" => [Root + shift],
            "3" => [Third + shift],
            "5" => [Fifth + shift],
            "8" => [Root + shift + Pitch.Octave],

            // Folding each tone into one octave gives the inversions that move least from chord to chord.
            "c" => [.. new[] { Root, Third, Fifth }.Select(Fold).Order()],
            _ => null,
        };
    }
}
