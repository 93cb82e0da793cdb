/*
 * Writes rendered channels of float samples to disk, either directly as 16-bit PCM WAV or as Ogg
 * Vorbis through the external oggenc program. WriteOgg has WriteWav fill a temporary file, runs
 * the encoder on it and waits for the exit code. The temporary file is deleted whether or not that
 * succeeds.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Muster.AssetBake.Sound;

internal static class ClipFiles
{
    public static void WriteWav(string path, params float[][] channels)
    {
        // Counts what follows the size field apart from the samples: 4 bytes of WAVE, 24 of format
        // chunk and 8 of data header.
        const int headerAfterSize = 36;
        const int formatSize = 16;
        const short pcm = 1;
        int frameSize = channels.Length * sizeof(short);
        int dataSize = channels[0].Length * frameSize;

        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        writer.Write(headerAfterSize + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(formatSize);
        writer.Write(pcm);
        writer.Write((short)channels.Length);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * frameSize);
        writer.Write((short)frameSize);
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(dataSize);
        for (int i = 0; i < channels[0].Length; i++)
        {
            // Channels are interleaved, so each must be at least as long as the first. The cast
            // does not clamp: samples must stay within -1 to 1.
            foreach (float[] channel in channels)
                writer.Write((short)Math.Round(channel[i] * short.MaxValue));
        }
    }

    public static void WriteOgg(string path, float[][] channels)
    {
        string wav = Path.GetTempFileName();
        try
        {
            WriteWav(wav, channels);

            // The stream's serial number is otherwise random, and every bake would change the file.
            using var encoder = Process.Start("oggenc", ["--quiet", "--quality", "3", "--serial", "1", "--output", path, wav]);
            encoder.WaitForExit();
            if (encoder.ExitCode != 0)
                throw new BakeException($"oggenc could not write {path}");
        }
        catch (Win32Exception)
        {
            throw new BakeException("baking music needs oggenc on the PATH: install vorbis-tools");
        }
        finally
        {
            File.Delete(wav);
        }
    }
}
