/*
 * Sets up a whole app that believes it has been told to promote certain games, with their icons
 * held by a loopback server. A derived test describes its games with Game and hands them to
 * Promote, which writes the remote config before the app starts, so nothing that needs a running
 * app may come earlier. The app and the server belong to one test and go with it.
 */
using quonda.sdk;

namespace Muster.Tests;

/// <summary>The real app, promoting games named by single letters whose icons a real server holds.</summary>
public abstract class PromotionRig : IDisposable
{
    protected TestApp App { get; } = new();

    /// <summary>Answers /A3 with a picture three pixels wide.</summary>
    protected LoopbackServer Server { get; } = new(request => ServerReply.Picture(request.Path[^1] - '0'));

    protected static FIRhelper Kit => FIRhelper.Instance!;

    public void Dispose()
    {
        // The app goes before the server that its icons load from.
        App.Dispose();
        Server.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Dictionary<string, string> Game(char name, int frames = 1, params (string Key, string Value)[] members)
    {
        // With three frames game A gets an icon list ending in /A1, /A2 and /A3, joined by commas.
        // The server reads just the last character as the width, so frames have to stay within 1
        // to 9.
        var game = new Dictionary<string, string>
        {
            ["name"] = $"{name}",
            ["pkg"] = $"com.x.{name}",
            ["appid"] = $"id{name}",
            ["icon"] = string.Join(',', Enumerable.Range(1, frames).Select(frame => $"{Server.Url}/{name}{frame}")),
            ["link"] = "",
            ["des"] = "",
        };
        // Given members are written last and so replace a default of the same key.
        foreach (var (key, value) in members)
            game[key] = value;
        return game;
    }

    /// <summary>
    /// An empty string gives an empty list of games, not a missing config.
    /// </summary>
    protected void Promote(string names, int ver = 1) => Promote(ver, [.. names.Select(name => Game(name))]);

    protected void Promote(int ver, params object[] games) =>
        App.With(
            "remote-config.json",
            new { cf_game_promo_android = new { ver, games }, cf_chooselanguage = 0, cf_chooseage = 0 })
            .Start().Step(6);
}
