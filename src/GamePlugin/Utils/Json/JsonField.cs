using System.Globalization;

namespace MyJson;

/// <summary>
/// A value of a decoded document, read as the type its reader expects. Anything else is an <see cref="InvalidDataException"/>
/// that says where in the document the fault lies.
/// </summary>
public readonly record struct JsonField(object? Value, string Path)
{
    public IEnumerable<(string Name, JsonField Field)> Members
    {
        get
        {
            string path = Path;
            return Entries().Select(member => (member.Key, new JsonField(member.Value, $"{path}.{member.Key}")));
        }
    }

    public IEnumerable<JsonField> Items
    {
        get
        {
            string path = Path;
            var items = Value as IList<object?> ?? throw Expected("a list");
            return items.Select((item, index) => new JsonField(item, $"{path}[{index}]"));
        }
    }

    /// <summary>None in place of a JSON null.</summary>
    public JsonField? UnlessNull => Value is null ? null : this;

    public JsonField this[string name] => Optional(name) ?? throw Fault($"\"{name}\" is missing.");

    /// <param name="text">The document.</param>
    /// <param name="source">What to call it in an error.</param>
    public static JsonField Parse(string text, string source)
    {
        var decoder = new JsonDecoder();
        var document = new JsonField(decoder.Decode(text), source);
        return decoder.errorMessage is { } error ? throw document.Fault(error) : document;
    }

    public JsonField? Optional(string name) =>
        Entries().TryGetValue(name, out object? value) ? new(value, $"{Path}.{name}") : null;

    /// <summary>A JSON null reads as the empty text.</summary>
    public string AsText() => Value is null ? "" : Value as string ?? throw Expected("a text");

    /// <summary>From a number, with halves rounded to even, or from decimal text.</summary>
    public int AsInt() => Value switch
    {
        double number when Math.Round(number) is >= int.MinValue and <= int.MaxValue => (int)Math.Round(number),
        string text when int.TryParse(text, CultureInfo.InvariantCulture, out int number) => number,
        _ => throw Expected("an integer"),
    };

    /// <summary>The field itself, once it is known to be an object.</summary>
    public JsonField AsObject() => Value is IDictionary<string, object?> ? this : throw Expected("an object");

    /// <summary>The text form of a value of any type.</summary>
    public override string ToString() => Convert.ToString(Value, CultureInfo.InvariantCulture) ?? "";

    private IDictionary<string, object?> Entries() => (IDictionary<string, object?>)AsObject().Value!;

    private InvalidDataException Expected(string kind) => Fault($"Expected {kind}, but found " + Value switch
    {
        null => "null.",
        IDictionary<string, object?> => "an object.",
        IList<object?> => "a list.",
        _ => $"\"{this}\".",
    });

    private InvalidDataException Fault(string what) => new($"{Path}: {what}");
}
