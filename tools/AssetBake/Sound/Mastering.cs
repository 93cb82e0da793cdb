namespace Muster.AssetBake.Sound;

/// <summary>Brings a mix to the loudness that its source asks for, and keeps its peaks clear of full scale.</summary>
internal static class Mastering
{
    // Leaves room for the overshoot of lossy coding and resampling.
    private const double CeilingDecibels = -2.5;
    private const double RumbleHertz = 30;
    private const double FaintBelowHertz = 120;
    private const double EffectWindowSeconds = 0.1;
    private const double LimiterAttackSeconds = 0.002;
    private const double LimiterReleaseSeconds = 0.04;

    public static float[][] Finish(float[][] mix, double loudness, bool loops)
    {
        float[][] channels = [.. mix.Select(channel => channel.HighPassed(RumbleHertz, loops))];
        double power = channels.Average(channel => Power(channel, loops));
        if (power == 0)
            return channels;

        double gain = Signal.Amplitude(loudness) / Math.Sqrt(power);
        double[] limits = Limit(channels, gain);
        return [.. channels.Select(channel => channel.Select((sample, i) => (float)(sample * gain * limits[i])).ToArray())];
    }

    // Music is judged as a whole, an effect by its loudest moment. Deep bass counts for little, as it does to the ear.
    private static double Power(float[] channel, bool loops)
    {
        float[] heard = channel.HighPassed(FaintBelowHertz, loops);
        int window = loops ? heard.Length : Signal.Samples(EffectWindowSeconds);
        double sum = 0;
        double loudest = 0;
        for (int i = 0; i < heard.Length; i++)
        {
            sum += heard[i] * heard[i] - (i >= window ? heard[i - window] * heard[i - window] : 0);
            loudest = Math.Max(loudest, sum);
        }

        return loudest / window;
    }

    // The gain ducks just ahead of each peak and recovers after it, round the seam too.
    private static double[] Limit(float[][] channels, double gain)
    {
        int length = channels[0].Length;
        double ceiling = Signal.Amplitude(CeilingDecibels) / gain;
        var limits = new double[length];
        for (int i = 0; i < length; i++)
            limits[i] = Math.Min(1, ceiling / channels.Max(channel => Math.Abs(channel[i])));

        for (int i = 2 * length; i > 0; i--)
            Ease(limits[i % length], ref limits[(i - 1) % length], LimiterAttackSeconds);
        for (int i = 0; i < 2 * length; i++)
            Ease(limits[i % length], ref limits[(i + 1) % length], LimiterReleaseSeconds);
        return limits;
    }

    private static void Ease(double from, ref double next, double seconds) =>
        next = Math.Min(next, double.Lerp(from, 1, 1 / (seconds * Signal.Rate)));
}
