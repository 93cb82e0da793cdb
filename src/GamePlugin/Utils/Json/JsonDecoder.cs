/*
 * Turns JSON text into plain objects by recursive descent over a Lexer. Decode clears the last
 * error and starts a new lexer; ReadValue then picks a reader by the next token, and ReadObject
 * and ReadArray call it back for their contents. They share the lexer's position and errorMessage,
 * and once an error is set the containers stop and return null. A JSON null also gives null, so
 * after Decode only errorMessage tells the two apart.
 */
using Token = MyJson.Lexer.Token;

namespace MyJson;

/// <summary>
/// A lenient JSON reader: commas are optional, and what follows the first value is ignored. An object becomes a
/// <c>Dictionary&lt;string, object?&gt;</c>, an array a <c>List&lt;object?&gt;</c> and a number a double. Any error gives null.
/// </summary>
public sealed class JsonDecoder
{
    /// <summary>
    /// Limits the recursion, so that deep input ends in an error and not a stack overflow. A value
    /// inside 256 containers has depth 256 and is read; one inside 257 fails.
    /// </summary>
    private const int DeepestNesting = 256;

    private Lexer lexer = new("");

    public string? errorMessage { get; private set; }

    /// <summary>
    /// Handed to the lexer when Decode starts; when set, numbers come out as float.
    /// </summary>
    public bool parseNumbersAsFloat { get; set; }

    public static object? DecodeText(string? text) => new JsonDecoder().Decode(text);

    public object? Decode(string? text)
    {
        errorMessage = null;
        lexer = new Lexer(text ?? "") { parseNumbersAsFloat = parseNumbersAsFloat };
        return ReadValue(depth: 0);
    }

    private object? ReadValue(int depth)
    {
        if (depth > DeepestNesting)
            return Fail("Nesting too deep");

        // Strings and numbers are only peeked at, because the lexer's parse methods must start on
        // their first character.
        switch (lexer.LookAhead())
        {
            case Token.String:
                return ReadString();
            case Token.Number:
                return lexer.ParseNumber();
        }

        return lexer.NextToken() switch
        {
            Token.Null => null,
            Token.True => true,
            Token.False => false,
            Token.CurlyOpen => ReadObject(depth + 1),
            Token.SquaredOpen => ReadArray(depth + 1),
            _ => Fail("Unable to parse value"),
        };
    }

    private Dictionary<string, object?>? ReadObject(int depth)
    {
        var members = new Dictionary<string, object?>();
        // A repeated name keeps its last value. A null key comes only with an error set, and then
        // the members read so far are discarded.
        while (HasNextItem(Token.CurlyClose) && ReadString() is { } key)
            members[key] = lexer.NextToken() == Token.Colon ? ReadValue(depth) : Fail("Invalid token; expected ':'");
        return errorMessage is null ? members : null;
    }

    private List<object?>? ReadArray(int depth)
    {
        var items = new List<object?>();
        // Commas are skipped but not required, so [1 2,,3] gives three items.
        while (HasNextItem(Token.SquaredClose))
            items.Add(ReadValue(depth));
        return errorMessage is null ? items : null;
    }

    /// <summary>Skips commas, and takes the closing token when that comes next.</summary>
    private bool HasNextItem(Token closing)
    {
        if (errorMessage is not null)
            return false;

        while (lexer.LookAhead() == Token.Comma)
            lexer.NextToken();
        var next = lexer.LookAhead();
        // None means the text ended or an unknown character came, so an unclosed container is an
        // error.
        if (next == Token.None)
            Fail("Invalid token");
        else if (next == closing)
            lexer.NextToken();
        return next != Token.None && next != closing;
    }

    private string? ReadString()
    {
        string? text = lexer.ParseString();
        if (lexer.hasError)
            Fail("Lexical error ocurred");
        return text;
    }

    /// <summary>
    /// Returns null so that a caller can record the error and give its result in one expression.
    /// </summary>
    private object? Fail(string message)
    {
        errorMessage = $"Error: '{message}' at line {lexer.lineNumber}";
        return null;
    }
}
