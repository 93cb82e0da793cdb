/*
 * Turns a promotion's id, link and game id into labelled text and back; the picture is not part of
 * that text.
 */
namespace quonda.sdk;

/// <summary>A full-screen promotion of the kit's own.</summary>
public sealed class MyOpenAdsOb
{
    public int idOb { get; set; }

    public string linkAds { get; set; } = "";

    /// <summary>A web address or a package.</summary>
    public string gameId { get; set; } = "";

    public Sprite? texture { get; set; }

    public bool fromString(string? text)
    {
        var parts = new LabelledText(text ?? "");
        // A missing id reads as 0, while "id:x" is refused before any field changes.
        if (parts.Count < 2 || parts.Integer("id") is not { } id)
            return false;

        (idOb, linkAds, gameId) = (id, parts.Text("link"), parts.Text("gid"));
        return true;
    }

    public override string ToString() =>
        LabelledText.Join(("id", idOb), ("link", linkAds), ("gid", gameId.Length > 0 ? gameId : null));
}
