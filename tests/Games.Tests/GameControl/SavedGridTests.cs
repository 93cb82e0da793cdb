/*
 * Tests what the game does with saved grids: damaged text, records with odd pieces, and enemy
 * grids it generates and keeps. Raw text is placed in the preferences and loaded either directly
 * through ChessManager or by starting a whole battle. The generator is also run alone, over many
 * seeds, since its result depends on dice.
 */
using Muster.Content;
using quonda.sdk;
using ZVK;

namespace Muster.Tests;

public class SavedGridTests
{
    /// <summary>
    /// The rows are text cut short, a null record, an array instead of an object, a word where a
    /// number belongs, and a level too large for an int.
    /// </summary>
    [Theory]
    [InlineData("{\"chessPieces\":[{\"type\":0,")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"highestMeleeLevel":"high"}""")]
    [InlineData("""{"chessPieces":[{"level":99999999999}]}""")]
    public void TextThatIsNoRecordIsKeptAsideAndANewRecordUsed(string text)
    {
        using var host = new TestHost();
        PlayerPrefsUtil.chessInfo = text;

        var record = ChessManager.Load();

        // A new record has no pieces and a highest melee level of 1. The bad text is kept under
        // its own key and also logged.
        Assert.Equal((0, 1), (record.chessPieces.Count, record.highestMeleeLevel));
        Assert.Equal(text, Host.Prefs.GetString("chess_info_damaged"));
        Assert.Contains(host.LogLines, line => line.Contains(text, StringComparison.Ordinal));
    }

    [Fact]
    public void OddPiecesAreSortedOutAndTheRestIsPlayed()
    {
        const string grid = """
            {"chessPieces":[null,{"type":0,"level":2,"index":1},{"type":1,"level":3,"index":1},{"type":0,"level":4,"index":-1},
            {"type":0,"level":2147483647,"index":2},{"type":7,"level":1,"index":3},{"type":0,"level":0,"index":4}],
            "reinforcement":null,"highestMeleeLevel":2147483647,"highestRangerLevel":-5}
            """;
        const string enemies = """{"chessPieces":[{"type":0,"level":1,"index":20},{"type":0,"level":12,"index":0}]}""";
        using var field = new Battlefield(saved: [("chess_info", grid), ("chess_enemy_pref", enemies), ("zvk_ctlve", -9)]);
        field.Arrive();

        // Only the level 2 unit keeps its tile. The level 3 unit wants the same tile and the level
        // 4 one has index -1, so both wait in the inventory. The null, the unknown type 7, and the
        // levels 0 and 2147483647 appear in neither place.
        Assert.Equal(". M2", field.Grid);
        Assert.Equal([3, 4], field.Battle.chessManager.reinforcement.Select(waiting => waiting.level));
        // Index 20 is one past the last tile and level 12 is one above the level where merging
        // stops, yet there must still be enemies to fight.
        Assert.NotEmpty(field.Battle.enemyCrowd);
        field.Fight();
    }

    [Fact]
    public void AGeneratedGridIsKeptUntilItIsBeaten()
    {
        // The enemy key is present in saved, so Battlefield writes no enemy grid of its own and
        // the game has to supply one.
        using var field = new Battlefield("M3 R2", saved: [("chess_enemy_pref", ""), ("zvk_ctlve", 2)]);
        string first = Host.Prefs.GetString("chess_enemy_pref");
        Assert.Equal(0, PlayerPrefsUtil.countTypeLevelEnemy);

        field.Restart();

        // A restart without a win must neither replace the grid nor move the counter, and the
        // units on the field must match the saved pieces in order.
        Assert.Equal((first, 0), (Host.Prefs.GetString("chess_enemy_pref"), PlayerPrefsUtil.countTypeLevelEnemy));
        Assert.Equal(
            ChessManager.Load("chess_enemy_pref").chessPieces.Select(piece => (piece.level, piece.index)),
            field.Battle.enemyCrowd.Select(unit => (unit.level, unit.index)));
    }

    /// <summary>
    /// The player's levels add up to 3 + 3 + 2 + 2 = 10, and the budgets are the range of level
    /// sums expected for that grid under each pattern.
    /// </summary>
    [Theory]
    [InlineData(0, 12, 14)]
    [InlineData(1, 12, 14)]
    [InlineData(2, 13, 17)]
    public void TheGeneratorMirrorsTheBestUnitsAndSpendsItsBudget(int pattern, int leastBudget, int mostBudget)
    {
        var grid = Battlefield.Pieces("M3 M3 M2 R2");
        var player = new ChessManager { chessPieces = grid, highestMeleeLevel = 3, highestRangerLevel = 2 };
        for (int seed = 0; seed < 50; seed++)
        {
            var pieces = new EnemyGridGenerator(player, BattleUnits.Enemies, pattern, new Dice(seed)).Generate().chessPieces;
            var melee = pieces.FindAll(piece => piece.type == ChessType.MELEE);
            var ranged = pieces.FindAll(piece => piece.type == ChessType.RANGER);

            // The last melee unit may overshoot by up to two levels.
            Assert.InRange(pieces.Sum(piece => piece.level), leastBudget, mostBudget + 2);
            // The player's best of each type is mirrored in number: two level 3 melee units and
            // one level 2 ranger. The level 2 melee unit is not among the best and isn't counted.
            Assert.Equal((2, 1), (melee.Count(piece => piece.level == 3), ranged.Count(piece => piece.level == 2)));
            Assert.Distinct(pieces.Select(piece => piece.index));
            // Melee units keep to tiles 0 to 9 and rangers to 10 to 19.
            Assert.True(melee.TrueForAll(piece => piece.index < 10) && ranged.TrueForAll(piece => piece.index >= 10));
            // Patterns 0 and 2 fill tiles in a fixed order that no seed changes. Pattern 1 is held
            // only to the rules above.
            if (pattern != 1)
                Assert.Equal([17, 16, 18, 2, 1], ranged.Take(3).Concat(melee.Take(2)).Select(piece => piece.index));
        }
    }
}
