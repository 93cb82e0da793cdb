namespace quonda.sdk;

/// <summary>The parts of the shell's language popup.</summary>
public sealed class ChooseLanguageCtr : Component
{
    public required UiButton DoneBtn { get; init; }

    /// <summary>One row for each language.</summary>
    public required IReadOnlyList<UiImage> sprites { get; init; }
}
