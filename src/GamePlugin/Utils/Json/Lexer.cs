/*
 * Splits JSON text into tokens for a parser that drives it. LookAhead names the next token and
 * NextToken also consumes it. For a string or number the caller peeks with LookAhead, then calls
 * ParseString or ParseNumber to read the content. All of them share index, which only moves
 * forward.
 */
using System.Globalization;
using System.Text;

namespace MyJson;

public sealed class Lexer(string json)
{
    private readonly StringBuilder stringBuffer = new();
    private int index;

    public enum Token
    {
        /// <summary>
        /// Stands for both the end of the text and a character that starts no token.
        /// </summary>
        None,
        Null,
        True,
        False,
        Colon,
        Comma,
        String,
        Number,
        CurlyOpen,
        CurlyClose,
        SquaredOpen,
        SquaredClose,
    }

    /// <summary>
    /// Set by ParseString on an unclosed string or bad escape, and not cleared again.
    /// </summary>
    public bool hasError { get; private set; }

    /// <summary>
    /// Counts line feeds in the white space between tokens, so a CR LF pair counts once.
    /// </summary>
    public int lineNumber { get; private set; } = 1;

    public bool parseNumbersAsFloat { get; init; }

    public Token LookAhead() => Recognise().Token;

    public Token NextToken()
    {
        var (token, length) = Recognise();
        // For a string or number this passes just one character, so calling ParseString or
        // ParseNumber afterwards would start too late.
        index += length;
        return token;
    }

    /// <summary>Passes over one character, whatever it is, and reads up to the closing quote.</summary>
    public string? ParseString()
    {
        SkipWhiteSpace();
        index++;
        stringBuffer.Clear();
        while (index < json.Length)
        {
            char next = json[index++];
            if (next == '"')
                return stringBuffer.ToString();
            if (next != '\\')
                stringBuffer.Append(next);
            else if (!ReadEscape())
                break;
        }

        hasError = true;
        return null;
    }

    /// <summary>A run of number characters that is no number reads as 0.</summary>
    public object ParseNumber()
    {
        SkipWhiteSpace();
        int start = index;
        // Takes the whole run before testing it: 1-2 is consumed as one piece, fails to parse and
        // gives 0.
        while (index < json.Length && json[index] is (>= '0' and <= '9') or '+' or '-' or '.' or 'e' or 'E')
            index++;
        var text = json.AsSpan(start, index - start);
        if (parseNumbersAsFloat)
            return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float single) ? single : 0f;
        return double.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out double number) ? number : 0d;
    }

    private bool ReadEscape()
    {
        if (index == json.Length)
            return false;

        char letter = json[index++];
        if (letter != 'u')
        {
            // The two strings match by position: n is at 5 in the first, and 5 in the second is a
            // line feed. An unknown letter, as in \q, is dropped with its backslash.
            if ("\"\\/bfnrt".IndexOf(letter) is >= 0 and var known)
                stringBuffer.Append("\"\\/\b\f\n\r\t"[known]);
            return true;
        }

        if (json.Length - index < 4
            || !ushort.TryParse(json.AsSpan(index, 4), NumberStyles.AllowHexSpecifier, null, out ushort code))
            return false;
        stringBuffer.Append((char)code);
        index += 4;
        return true;
    }

    private (Token Token, int Length) Recognise()
    {
        SkipWhiteSpace();
        // ParseString steps forward unconditionally and can leave index one past the end, where an
        // unclamped slice would throw. Words match by their first letters, so truex gives True and
        // leaves x for the next call.
        return json.AsSpan(Math.Min(index, json.Length)) switch
        {
            ['{', ..] => (Token.CurlyOpen, 1),
            ['}', ..] => (Token.CurlyClose, 1),
            ['[', ..] => (Token.SquaredOpen, 1),
            [']', ..] => (Token.SquaredClose, 1),
            [',', ..] => (Token.Comma, 1),
            [':', ..] => (Token.Colon, 1),
            ['"', ..] => (Token.String, 1),
            ['-' or (>= '0' and <= '9'), ..] => (Token.Number, 1),
            ['t', 'r', 'u', 'e', ..] => (Token.True, 4),
            ['n', 'u', 'l', 'l', ..] => (Token.Null, 4),
            ['f', 'a', 'l', 's', 'e', ..] => (Token.False, 5),
            _ => (Token.None, 0),
        };
    }

    private void SkipWhiteSpace()
    {
        for (; index < json.Length && char.IsWhiteSpace(json[index]); index++)
        {
            if (json[index] == '\n')
                lineNumber++;
        }
    }
}
