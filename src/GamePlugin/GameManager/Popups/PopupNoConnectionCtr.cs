/// <summary>
/// Fills the popup's title and message through show, where a text that is null or under six
/// characters gives way to a built-in English one.
/// </summary>
public sealed class PopupNoConnectionCtr : Component
{
    private const int ShortestText = 6;

    public required UiText title { get; init; }

    public required UiText msgtxt { get; init; }

    public void show(string? titleText, string? msg)
    {
        title.Text = titleText is { Length: >= ShortestText } ? titleText : "Warning!";
        msgtxt.Text = msg is { Length: >= ShortestText }
            ? msg
            : "Can't load new levels from server. Please check the connection and try again";
    }
}
