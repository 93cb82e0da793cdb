/*
 * Plays the same two levels under different cultures and time zones and compares attempts,
 * preferences and journal with a run in the invariant culture at UTC. Play sets up the
 * surroundings, runs the campaign in a fresh folder and returns the three results, so a difference
 * can only come from culture or zone.
 */
using System.Globalization;
using Microsoft.Extensions.Time.Testing;

namespace Muster.Playtest.Tests;

public sealed class RegionTests
{
    // Both write decimal commas; Turkish has a dotless i, and Swedish a minus sign of its own.
    [Theory]
    [InlineData("tr-TR")]
    [InlineData("sv-SE")]
    public void TheCultureChangesNeitherPlayNorFiles(string culture)
    {
        var usual = Play(CultureInfo.InvariantCulture, hoursAhead: 0);
        var foreign = Play(CultureInfo.GetCultureInfo(culture), hoursAhead: 0);

        Assert.Equal(usual.Attempts, foreign.Attempts);
        Assert.Equal(usual.Prefs, foreign.Prefs);
        Assert.Equal(usual.Journal, foreign.Journal);
    }

    [Fact]
    public void TheTimeZoneChangesOnlyTheLocalDatesThatAreSaved()
    {
        var usual = Play(CultureInfo.InvariantCulture, hoursAhead: 0);
        var ahead = Play(CultureInfo.InvariantCulture, hoursAhead: 13);

        Assert.Equal(usual.Attempts, ahead.Attempts);
        Assert.Equal(usual.Journal, ahead.Journal);
        Assert.Contains("  \"mem_day_4new\": 11,", ahead.Prefs);
        // Except leaves the lines that only the shifted run has; each must be about a day or carry
        // the +13:00 offset.
        Assert.All(ahead.Prefs.Except(usual.Prefs), line => Assert.Matches("day|\\+13:00", line));
    }

    private static (Attempt[] Attempts, string[] Prefs, string[] Journal) Play(CultureInfo culture, int hoursAhead)
    {
        using var folder = new TempFolder();
        var zone = TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(hoursAhead), null, null);
        // The culture belongs to the running thread, so the finally block restores it even when
        // play fails, or later tests would inherit it.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        Attempt[] attempts;
        try
        {
            // The session is disposed at the end of the try block, before the files are read, so
            // they hold its last writes.
            using var session = new Session(new Setup(Seed: 1, folder.Path), configure: options =>
            {
                ((FakeTimeProvider)options.Clock).SetLocalTimeZone(zone);
                return options;
            });
            // The spread finishes the campaign while both the session and the test culture are in
            // force.
            attempts = [.. Campaign.Play(new Player(session, Skill.Careful, Videos.Watch), levels: 2)];
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }

        return (attempts, File.ReadAllLines(folder["prefs.json"]), File.ReadAllLines(folder["services.jsonl"]));
    }
}
