using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Muster.Content.Tests;

/// <summary>
/// Whatever is named must exist. Data files and screen layouts check their names as the app starts; names in code that
/// may only run much later are read from its source.
/// </summary>
public sealed class ContentLintTests : IDisposable
{
    private readonly TestApp _app = TestCourse.AtMenu();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void EverySoundThatCodeNamesExists()
    {
        AssertAllExist(@"\bPlayOneShot\(([^;]*)\)", name => Catalog.Effects.Any(clip => clip.Name == name));
        AssertAllExist(
            @"(?:audio|AudioManager\.Instance)\.Play\(([^;]*)\)", name => Catalog.Music.Any(clip => clip.Name == name));
    }

    [Fact]
    public void EverySpriteThatCodeNamesExists()
    {
        AssertAllExist(@"(""(?:Ui|Icons|Brand|Ads|Flags|CardAtlas)/\w+"")", path => Catalog.FindSprite(path) is not null);
        AssertAllExist(@"\.Icon\((""\w+"")", name => Catalog.FindSprite("Icons/" + name) is not null);
    }

    [Fact]
    public void EveryTemplateBuildsAndEveryAnimationStateThatCodeNamesExists()
    {
        AssertAllExist(@"Catalog\.(?:Find)?Template\((""[^""]+"")\)", path => Catalog.FindTemplate(path) is not null);

        Template[] templates =
        [
            .. Catalog.TemplatePaths.Select(Catalog.Template),
            .. new[] { BattleUnits.Allies, BattleUnits.Enemies, BattleUnits.Support }
                .SelectMany(army => army.container.Select(unit => unit.chessObject)),
            .. Chasers.Templates,
        ];
        var states = templates.Select(template => template.Build()).Append(World.Current.Root)
            .SelectMany(entity => entity.FindAll<Animator>()).SelectMany(animator => animator.Set.Clips.Keys).ToHashSet();

        AssertAllExist(@"(?:anim\w*\.Play|PlayAnimation|CrossFade)\(([^;]*)\)", states.Contains);
    }

    [Fact]
    public void EveryKindOfTrackItemIsMetInTheHandMadeLevels()
    {
        // Every fourth level is played backward, so the track in its normal file only comes up much later.
        var met = YamlFile.In("levels/normal").Where((_, index) => index % 4 != 3).Concat(YamlFile.In("levels/backward"))
            .SelectMany(file => Regex.Matches(File.ReadAllText(Path.Combine(Catalog.Folder, file)), @"kind: ([\w-]+)"))
            .Select(match => match.Groups[1].Value);

        Assert.Empty(TrackItems.Kinds.Keys.Except(met));
    }

    /// <summary>Checks each string literal within the first group of each match of the pattern in the source.</summary>
    private static void AssertAllExist(string pattern, Func<string, bool> exists, [CallerFilePath] string here = "")
    {
        string source = Path.Combine(Path.GetDirectoryName(here)!, "..", "..", "src");
        var named = (
            from file in Directory.EnumerateFiles(source, "*.cs", SearchOption.AllDirectories)
            from line in File.ReadLines(file).Index()
            from use in Regex.Matches(line.Item, pattern)
            from literal in Regex.Matches(use.Groups[1].Value, "\"([^\"]+)\"")
            select (Place: $"{Path.GetFileName(file)}:{line.Index + 1}", Name: literal.Groups[1].Value)).ToList();

        Assert.NotEmpty(named);
        Assert.DoesNotContain(named, use => !exists(use.Name));
    }
}
