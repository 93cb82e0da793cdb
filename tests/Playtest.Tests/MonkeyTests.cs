/*
 * Presses at random for three minutes under working, refusing, failing and offline services, each
 * from a save with 20 counted plays.
 */
namespace Muster.Playtest.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData("{}")]
    [InlineData("{'ads': [{'outcome': 'refuse-show'}]}")]
    [InlineData("{'ads': [{'outcome': 'fail-show'}]}")]
    [InlineData("{'online': false}")]
    public void RandomInputLeadsToNoFaultAndNoDeadEnd(string localServices)
    {
        // After so many sessions the game insists on a connection.
        var save = new Dictionary<string, object> { ["mem_gl_count_play"] = 20 };
        // The callback puts both files into the folder for the game to read; Json turns the single
        // quotes into double ones.
        using var session = new Session(new Setup(Seed: 3), folder =>
        {
            Saves.Writing(save)(folder);
            File.WriteAllText(Path.Combine(folder, "local-services.json"), AdsApp.Json(localServices));
        });

        Monkey.Play(session, minutes: 3, seed: 3);

        Assert.NotNull(Player.Result);
    }
}
