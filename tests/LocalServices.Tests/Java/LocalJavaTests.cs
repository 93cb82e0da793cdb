/*
 * Registers a plain C# object as a Java plugin and checks that calls find a method by name,
 * argument type and return type, and otherwise throw JavaException.
 */
namespace Muster.Tests;

public sealed class LocalJavaTests
{
    [Fact]
    public void ACallThatDoesNotMatchThePluginFails()
    {
        using var host = new TestHost();
        host.Services.Java.Register("Doubler", _ => new Doubler());
        var plugin = Host.Java.Create("Doubler");

        Assert.Equal((4, "aa"), (plugin.Call<int>("twice", 2), plugin.Call<string>("twice", "a")));
        Assert.Throws<JavaException>(() => Host.Java.Create("Tripler"));
        // A float fits neither overload.
        Assert.Throws<JavaException>(() => plugin.Call("twice", 2f));
        // The int argument selects the overload that returns an int, which is not passed off as a
        // string.
        Assert.Throws<JavaException>(() => plugin.Call<string>("twice", 2));
        plugin.Dispose();
        Assert.Throws<JavaException>(() => plugin.Call("twice", 2));
    }

    private sealed class Doubler
    {
        public int twice(int value) => 2 * value;

        public string twice(string value) => value + value;
    }
}
