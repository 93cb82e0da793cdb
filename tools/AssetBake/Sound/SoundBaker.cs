/*
 * Bakes each effect to WAV and each piece of music to Ogg, beside its source and under the same
 * name; the instruments are read first, because both kinds look them up while loading.
 */
namespace Muster.AssetBake.Sound;

internal static class SoundBaker
{
    public static void Bake(string assets)
    {
        string audio = Path.Combine(assets, "audio");
        var orchestra = new Orchestra(Path.Combine(audio, "instruments.synth"));

        foreach (string source in Directory.GetFiles(Path.Combine(audio, "effects"), "*.synth"))
            ClipFiles.WriteWav(Path.ChangeExtension(source, "wav"), new Effect(source, orchestra).Render());

        foreach (string source in Directory.GetFiles(Path.Combine(audio, "music"), "*.score"))
            ClipFiles.WriteOgg(Path.ChangeExtension(source, "ogg"), new Score(source, orchestra).Render());
    }
}
