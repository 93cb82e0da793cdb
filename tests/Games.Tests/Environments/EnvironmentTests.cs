/*
 * Checks how the scenery is laid along a track, how its tiles are pooled and how a theme changes
 * the stage. DisplayElements takes the arena's x and z, and the tiles in use are listed in
 * usedElements, two for each place. A test can ask for new scenery repeatedly, and each request
 * must replace the one before.
 */
using Muster.Content;
using quonda.sdk;
using ZVK;

namespace Muster.Games.Tests;

public sealed class EnvironmentTests : IDisposable
{
    private readonly TestApp _app = TestCourse.AtMenu();

    private static EnvironmentController Scenery => EnvironmentController.Instance;

    private static EnvironmentPooling Tiles => Scenery.environmentPooling;

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// A full tile is 50 long and centred on its place, so z 100 takes two, at 25 and 75. For 75 a
    /// half tile covers 0 to 25 and a full one 25 to 75.
    /// </summary>
    [Theory]
    [InlineData(0, 100, "full 0 25, full 0 75")]
    [InlineData(0, 112.5f, "half 0 12.5, full 0 50, full 0 100")]
    [InlineData(60, 50, "full 0 25, full 37.5 50, empty 62.5 50, full 87.5 50")]
    [InlineData(-50, 75, "half 0 12.5, full 0 50, full -37.5 75, empty -62.5 75")]
    public void TilesAreLaidInFacingPairsUpToTheArena(float x, float z, string expected)
    {
        Scenery.DisplayElements(x, z);
        var pairs = Tiles.usedElements.Chunk(2).ToList();
        Assert.Equal(expected, string.Join(", ", pairs.Select(pair => Describe(pair[0]))));
        // Tiles shown but not in use would be left over from earlier scenery.
        Assert.Equal(Tiles.usedElements.Count, Tiles.Entity.Children.ToArray().Count(tile => tile.Active));
        Assert.All(pairs, pair =>
        {
            Assert.Equal(Describe(pair[0]), Describe(pair[1]));
            // The first of a pair faces along its stretch, z before the turn and x after it, and
            // its partner faces back.
            Assert.Equal(1, pair[0].Position.X == 0 ? pair[0].Forward.Z : pair[0].Forward.X, 0.001f);
            Assert.Equal(-1, Vector3.Dot(pair[0].Forward, pair[1].Forward), 0.001f);
        });

        static string Describe(Entity tile)
        {
            string kind = tile.Name switch { "Environment_half" => "half", "Environment_0" => "empty", _ => "full" };
            return FormattableString.Invariant($"{kind} {tile.Position.X} {tile.Position.Z}");
        }
    }

    [Fact]
    public void ThePoolGrowsWhenItMustAndIsThenReused()
    {
        Scenery.DisplayElements(0, 1000);
        var grown = Tiles.Entity.Children.ToArray();
        // 1000 / 50 gives 20 places with two tiles each, and no tile may serve twice.
        Assert.Equal(40, Tiles.usedElements.Distinct().Count());

        Scenery.Display([new SpawnInfo(new Vector3(5, 0, 7), new Vector3(0, 90, 0))]);
        Assert.Equal(new Vector3(5, 0, 7), Assert.Single(grown, tile => tile.Active).Position);
        Scenery.DisplayElements(0, 1000);
        Assert.Equal(grown, Tiles.Entity.Children.ToArray());
    }

    [Fact]
    public void EachThemeHasItsOwnAirAndOneGroundAndABackwardLevelNoTiles()
    {
        GameManager.GameMode = GAMEMODE.BACKWARD;
        // The themes come out of order, so each must undo what the one before it had shown.
        foreach (int theme in (int[])[2, 0, 3, 1])
        {
            PlayerPrefsUtil.countTheme = theme;
            Scenery.DisplayElements(0, 200);
            Assert.Equal(Theme.All[theme].Air, World.Current.Stage.Atmosphere);
            Assert.Equal(theme == 0, Scenery.plane.Active);
            Assert.Single(Scenery.Entity.FindAll<Terrain>(shownOnly: true));
            Assert.Empty(Tiles.usedElements);
        }
    }
}
