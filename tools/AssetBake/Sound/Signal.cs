namespace Muster.AssetBake.Sound;

internal static class Signal
{
    public const int Rate = 44100;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Amplitude(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>Adds a sound. What runs past the end comes round to the start, as it does in a loop.</summary>
    public static void Mix(this float[] target, float[] sound, int start, double gain)
    {
        for (int i = 0; i < sound.Length; i++)
            target[(start + i) % target.Length] += (float)(sound[i] * gain);
    }

    /// <summary>Runs a stateful process; a loop is run twice, so that its start carries what its end leaves ringing.</summary>
    public static float[] Through(this float[] input, Func<double, double> process, bool loops)
    {
        var output = new float[input.Length];
        for (int i = 0; i < input.Length * (loops ? 2 : 1); i++)
            output[i % input.Length] = (float)process(input[i % input.Length]);
        return output;
    }

    public static float[] HighPassed(this float[] input, double cutoff, bool loops)
    {
        var filter = new Filter();
        return input.Through(sample => filter.Next(sample, cutoff).High, loops);
    }
}
