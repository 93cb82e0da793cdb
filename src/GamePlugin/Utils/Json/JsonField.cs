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
            return AsObject().Select(member => (member.Key, new JsonField(member.Value, $"{path}.{member.Key}")));
        }
    }

    public IEnumerable<JsonField> Items
    {
        get
        {
            string path = Path;
            var items = Read(JsonValues.AsList);
            return items.Select((item, index) => new JsonField(item, $"{path}[{index}]"));
        }
    }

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
        AsObject().TryGetValue(name, out object? value) ? new(value, $"{Path}.{name}") : null;

    public string AsText() => Read(JsonValues.AsText);

    public int AsInt() => Read(JsonValues.AsInt);

    /// <summary>The text form of a value of any type.</summary>
    public override string ToString() => Convert.ToString(Value, CultureInfo.InvariantCulture) ?? "";

    private IDictionary<string, object?> AsObject() => Read(JsonValues.AsObject);

    private T Read<T>(Func<object?, T> convert)
    {
        try
        {
            return convert(Value);
        }
        catch (FormatException exception)
        {
            throw Fault(exception.Message);
        }
    }

    private InvalidDataException Fault(string what) => new($"{Path}: {what}");
}
