/*
 * Pins down how JsonDecoder treats loose, broken and very deep input, and which number type it
 * gives. Tolerated slips still yield a value, while real errors yield null and leave a message
 * with the line on the decoder.
 */
using System.Text.Json;
using MyJson;

namespace Muster.Tests;

public sealed class JsonDecoderTests
{
    /// <summary>
    /// The value is written out again to show what was kept. A repeated key takes the last value,
    /// commas may be missing or doubled, a key loses its first character whatever that is, an
    /// unknown escape such as \q vanishes, and a number that cannot be read, such as 1.2.3, becomes
    /// 0.
    /// </summary>
    [Theory]
    [InlineData("""{"a":1,"b":[true,null,"x",false],"a":-2.5e1}""", """{"a":-25,"b":[true,null,"x",false]}""")]
    [InlineData("""{,"a":1,, "b" : [1 2,]}""", """{"a":1,"b":[1,2]}""")]
    [InlineData("""{1a":{}}""", """{"a":{}}""")]
    [InlineData("\"\\u0041\\q\\/\\n\\\\\"", "\"A/\\n\\\\\"")]
    [InlineData("12abc", "12")]
    [InlineData("1.2.3", "0")]
    [InlineData("truest", "true")]
    public void ItIsLenient(string text, string expected) =>
        Assert.Equal(expected, JsonSerializer.Serialize(JsonDecoder.DecodeText(text)));

    [Theory]
    [InlineData("", "Unable to parse value", 1)]
    [InlineData("+5", "Unable to parse value", 1)]
    [InlineData("[1,\n2\n", "Invalid token", 3)]
    [InlineData("[{\"a\" 1}]", "Invalid token; expected ':'", 1)]
    [InlineData("{\"a\":\"open", "Lexical error ocurred", 1)]
    [InlineData("[\"\\u00zz\"]", "Lexical error ocurred", 1)]
    [InlineData("\"\\u00", "Lexical error ocurred", 1)]
    [InlineData("\"\\", "Lexical error ocurred", 1)]
    public void AnErrorGivesNothingAndSaysWhere(string text, string error, int line)
    {
        var decoder = new JsonDecoder();
        Assert.Null(decoder.Decode(text));
        Assert.Equal($"Error: '{error}' at line {line}", decoder.errorMessage);
    }

    /// <summary>
    /// A million open brackets must end in null. Unbounded recursion would overflow the stack,
    /// which in .NET ends the whole test process.
    /// </summary>
    [Fact]
    public void EndlessNestingIsAnError() => Assert.Null(JsonDecoder.DecodeText(new string('[', 1_000_000)));

    [Fact]
    public void NumbersAreDoublesUnlessFloatsAreAskedFor()
    {
        Assert.IsType<double>(JsonDecoder.DecodeText("1"));
        Assert.IsType<float>(new JsonDecoder { parseNumbersAsFloat = true }.Decode("1"));
    }
}
