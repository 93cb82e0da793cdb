namespace Muster.Desktop;

/// <summary>A clip that is decoded as it plays.</summary>
internal sealed class ClipStream : IDisposable
{
    // The decoder keeps reading from this, so it is allocated where the collector never moves it.
    private readonly byte[] _file;
    private readonly Music _music;

    public ClipStream(AudioClip clip, bool loop)
    {
        using var source = File.OpenRead(clip.File);
        _file = GC.AllocateUninitializedArray<byte>((int)source.Length, pinned: true);
        source.ReadExactly(_file);
        _music = Raylib.LoadMusicStreamFromMemory(Path.GetExtension(clip.File), _file) with { Looping = loop };
        Raylib.PlayMusicStream(_music);
    }

    public void Feed(float volume)
    {
        Raylib.SetMusicVolume(_music, volume);
        if (Raylib.IsMusicStreamPlaying(_music))
            Raylib.UpdateMusicStream(_music);
    }

    public void Dispose()
    {
        Raylib.UnloadMusicStream(_music);
        GC.KeepAlive(_file);
    }
}
