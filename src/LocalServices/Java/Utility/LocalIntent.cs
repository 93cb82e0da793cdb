/*
 * Holds what the app puts into an Android intent until LocalActivity.startActivity writes it to
 * the journal. The setters change the intent in place, while createChooser returns a copy with a
 * title.
 */
namespace Muster.LocalServices;

internal sealed record LocalIntent
{
    public string? Action { get; private set; }

    public string? Type { get; private set; }

    public string? ChooserTitle { get; private init; }

    public Dictionary<string, object?> Extras { get; } = [];

    public void setAction(string action) => Action = action;

    public void setType(string type) => Type = type;

    /// <summary>
    /// A second value under the same name replaces the first.
    /// </summary>
    public void putExtra(string name, string value) => Extras[name] = value;

    public sealed class Statics
    {
        /// <summary>
        /// A property, not a field, because ReadStatic fetches it by calling "get_ACTION_SEND".
        /// </summary>
        public string ACTION_SEND => "send";

        public string EXTRA_SUBJECT => "subject";

        public string EXTRA_TEXT => "text";

        public string EXTRA_STREAM => "stream";

        /// <summary>
        /// The copy is shallow: both intents share one Extras dictionary, so extras added to either
        /// later show in both.
        /// </summary>
        public LocalIntent createChooser(LocalIntent intent, string title) => intent with { ChooserTitle = title };
    }
}
