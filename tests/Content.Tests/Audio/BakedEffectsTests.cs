/*
 * Reads each shipped sound effect as raw 16-bit samples and checks its loudness, its centring, its
 * silent ends and that no two effects are the same.
 */
using System.Runtime.InteropServices;

namespace Muster.Content.Tests.Audio;

public class BakedEffectsTests
{
    /// <summary>
    /// Samples are taken to start right after a plain header; any extra chunk before them would be
    /// read as sound.
    /// </summary>
    private const int WavHeaderSize = 44;

    [Fact]
    public void EveryEffectIsAudibleCleanAndItsOwn()
    {
        string[] files = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "assets", "audio", "effects"), "*.wav");
        var heard = new HashSet<string>();

        Assert.NotEmpty(files);
        Assert.All(files, file =>
        {
            var data = File.ReadAllBytes(file).AsSpan(WavHeaderSize);
            double[] samples = [.. MemoryMarshal.Cast<byte, short>(data).ToArray().Select(sample => sample / 32768.0)];

            // The peak in decibels below full scale: a loudest sample of 16384 is 0.5, or about
            // -6, which passes.
            Assert.InRange(20 * Math.Log10(samples.Max(Math.Abs)), -20, -1);
            Assert.True(Math.Abs(samples.Average()) < 0.002, "is off centre");
            Assert.True(Math.Abs(samples[0]) < 0.002 && Math.Abs(samples[^1]) < 0.002, "clicks at an end");
            Assert.True(heard.Add(Convert.ToBase64String(data)), "is a copy of another effect");
        });
    }
}
