/*
 * Turns an entry into labelled text and back. fromString checks everything before it sets a field,
 * so an answer of false leaves the object unchanged.
 */
namespace quonda.sdk;

/// <summary>An entry of the more-games list.</summary>
public sealed class MoreGameOb
{
    private const int FewestParts = 5;

    public string gameName { get; set; } = "";

    public string icon { get; set; } = "";

    public string gameId { get; set; } = "";

    public int playOnClient { get; set; }

    public int isStatic { get; set; }

    public string playAbleAds { get; set; } = "";

    public string linkStore { get; set; } = "";

    public bool fromString(string? text)
    {
        var parts = new LabelledText(text ?? "");
        // A missing "play" or "stic" counts as 0, but one that is not a number, such as "play:x",
        // makes the whole text fail.
        if (text is not { Length: > 10 } || parts.Count < FewestParts
            || (parts.Integer("play"), parts.Integer("stic")) is not (int play, int still))
            return false;

        (gameName, icon, gameId) = (parts.Text("name"), parts.Text("icon"), parts.Text("gid"));
        (playOnClient, isStatic, playAbleAds, linkStore) = (play, still, parts.Text("ads"), parts.Text("link"));
        return true;
    }

    /// <summary>
    /// An empty link is left out and reads back as empty, so the text has six or seven parts.
    /// </summary>
    public override string ToString() => LabelledText.Join(
        ("name", gameName),
        ("icon", icon),
        ("gid", gameId),
        ("play", playOnClient),
        ("stic", isStatic),
        ("ads", playAbleAds),
        ("link", linkStore.Length > 0 ? linkStore : null));
}
