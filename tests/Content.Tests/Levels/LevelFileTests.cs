/*
 * Checks that mistakes in a track file are reported with their place and reason, and that the
 * shipped level modules have the shape their data claims. The first test puts one bad line into a
 * small valid track and parses it. The second builds each module and compares the end of its
 * spline with the end worked out from its width, length and turn.
 */
using ZVK;

namespace Muster.Content.Tests;

public sealed class LevelFileTests
{
    /// <summary>
    /// Several cases depend on the track around them: 5 comes before the jump at 10, 15 is still
    /// within that jump, 45 runs into the turn at 50, and 190 lies beyond 200 - 25 = 175.
    /// </summary>
    [Theory]
    [InlineData("  - { at: 60, kind: swa }", "expected one of")]
    [InlineData("  - { at: 60, kind: key, colour: red }", "\"colour\" means nothing here")]
    [InlineData("  - { kind: key }", "\"at\" is missing")]
    [InlineData("  - { at: far, kind: key }", "expected a number, not \"far\"")]
    [InlineData("  - { at: 60, kind: key, x: 40 }", "a number from")]
    [InlineData("  - { at: 60, kind: gates, left: 5, right: x2 }", "expected a sum")]
    [InlineData("  - { at: 5, kind: key }", "in the order of their distances")]
    [InlineData("  - { at: 190, kind: key }", "it must end by 175")]
    [InlineData("  - { at: 15, kind: bridge }", "the jump before it is not over yet")]
    [InlineData("  - { at: 45, kind: jump }", "cannot lie in the turn")]
    [InlineData("  - { at: 60, kind: gun, gun: rifle }", "guns belong in backward levels")]
    [InlineData("  - { at: 60, at: 61, kind: key }", "")]
    [InlineData("  - { at: 60 ] }", "")]
    public void ABadLineIsReportedByFileAndLine(string line, string complaint)
    {
        // Four good lines come first, so the bad one is the fifth.
        string text = $"length: 200\nturn: {{ at: 50, to: left }}\ntrack:\n  - {{ at: 10, kind: jump }}\n{line}";
        var error = Assert.Throws<InvalidDataException>(() =>
            YamlFile.Parse("07.yaml", text, file => TrackReader.Read(file, backward: false, clearEnd: 25)));
        Assert.StartsWith("07.yaml:5: ", error.Message);
        Assert.Contains(complaint, error.Message);
    }

    [Fact]
    public void EveryShippedModuleBuildsAndEndsWhereTheBuilderExpects()
    {
        using var app = TestCourse.AtMenu();
        foreach (var module in GameScene.Levels.Templates)
        {
            var (entity, info) = (module.Build(), module.Info);
            app.Step();

            // The direction is told by the module's name alone, so a backward module without that
            // word would be measured as a forward one.
            bool backward = module.Name.Contains("backward", StringComparison.OrdinalIgnoreCase);
            // A backward module ends at negative z. A forward one ends to the side its turn angle
            // points to, and straight ahead when the angle is 0, since the sign is then 0 too.
            var expected = backward
                ? new Vector3(info.width, 0, -info.length)
                : new Vector3(MathF.Sign(info.turnAngle) * info.width, 0, info.length);
            Assert.True(Vector3.Distance(expected, entity.Find<Spline>()!.Sample(1).Position) < 0.01f, module.Name);
            entity.Destroy();
        }
    }
}
