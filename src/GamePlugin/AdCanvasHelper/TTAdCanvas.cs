/// <summary>What a billboard shows when its network has nothing.</summary>
public sealed record TTAdCanvas(List<string> urlImgs, string urlStore)
{
    public List<Sprite> textures { get; } = [];

    /// <summary>From picture addresses joined by commas, and perhaps a semicolon and a link.</summary>
    internal static TTAdCanvas Parse(string entry)
    {
        string[] parts = entry.Split(';');
        return new TTAdCanvas([.. parts[0].Split(',')], parts.Length == 2 ? parts[1] : "");
    }
}

public sealed class TTWithTypeAdcanvas
{
    /// <summary>The entry to serve next.</summary>
    public int idx;

    public required List<TTAdCanvas> list { get; init; }
}
