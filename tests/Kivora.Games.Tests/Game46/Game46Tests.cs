/*
 * Checks game 46, whose boards are letters tapped in the order of the alphabet or against it. The
 * first tests compare the rules and the level check with the language's own text assets, read
 * through GameAssets once a GameRig has been made for that language. The order test deals boards
 * under a foreign machine culture, and the last one plays the scene, timing what a wrong tap does
 * to the puppets.
 */
using System.Globalization;
using Kivora.Games.Game46;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game46Tests
{
    public static TheoryData<string> Languages => ["tr", "en", "de", "us_es", "pt_br"];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLanguageGivesEachLevelEnoughLettersOfItsOwnAlphabet(string language)
    {
        using var rig = new GameRig(language: language);
        var rules = rig.Rules<Game46GameManager>(gameId: 46, level: 13);
        var alphabet = GameAssets.Text("alphabet");

        // A letter's place is found by its index in this text, so a repeated letter would give two
        // pieces the same place.
        Assert.Equal(alphabet.Length, alphabet.Distinct().Count());
        Assert.All(alphabet, letter => Assert.True(char.IsUpper(letter)));
        // Split keeps empty entries, so a trailing comma would already make fourteen.
        Assert.Equal(13, GameAssets.Text("letterCount").Split(',').Length);
        Assert.Equal(alphabet.Length, rules.gvm.Row.AlphabetLength);
        // The pool must be the first LetterCount letters in alphabet order, since ranks are
        // indexes into it and a lower rank has to mean an earlier letter.
        Assert.Equal(alphabet.Select(letter => $"{letter}").Take(rules.gvm.Row.LetterCount), rules.gvm.Pool);
    }

    /// <summary>
    /// Five letters cannot fill 3 x 2 and eight cannot fill 3 x 3. The 27 letters would fill 2 x 2
    /// easily, but an alphabet of 26 does not have them.
    /// </summary>
    [Theory]
    [InlineData(5, 26, 3, 2)]
    [InlineData(8, 26, 3, 3)]
    [InlineData(27, 26, 2, 2)]
    public void ALevelWithFewerLettersThanItsBoardOrMoreThanTheAlphabetIsRefused(
        int letters,
        int alphabet,
        int rows,
        int columns
    ) => Assert.NotNull(new G46Level(20, 2, 2, rows, columns, 0, letters, alphabet).Flaw);

    /// <summary>The letters follow their places in the language's alphabet, whatever the machine's own order.</summary>
    [Theory]
    [InlineData("tr", 13, false)]
    [InlineData("tr", 12, true)]
    [InlineData("en", 13, false)]
    public void EachBoardHoldsDistinctLettersInTheOrderOfTheAlphabet(string language, int level, bool backwards)
    {
        // Put back in the finally block even when an assertion throws, so that the Estonian order
        // does not leak into whatever runs next in this context.
        var machine = CultureInfo.CurrentCulture;
        // Here Z comes between S and T.
        CultureInfo.CurrentCulture = new CultureInfo("et-EE");
        try
        {
            // Made after the culture is switched, so the rules are built as well as dealt under
            // it.
            using var rig = new GameRig(language: language);
            var rules = rig.Rules<Game46GameManager>(gameId: 46, level);
            var alphabet = GameAssets.Text("alphabet");
            var board = rules.Board;

            for (var deal = 0; deal < 60; deal++)
            {
                rules.CreateQuestion();
                // Ordinal keeps the check itself free of the machine culture, which IndexOf on a
                // string would otherwise use.
                var places = board
                    .Ranks.Select(rank => alphabet.IndexOf(board.Pool[rank], StringComparison.Ordinal))
                    .ToList();

                // No letter is tapped between deals, so the score cannot make the grid grow and
                // all sixty boards must show nine different places.
                Assert.Equal(9, places.Distinct().Count());
                Assert.Equal(backwards ? places.OrderDescending() : places.Order(), places);
            }
        }
        finally
        {
            CultureInfo.CurrentCulture = machine;
        }
    }

    [Fact]
    public void ARisingPuppetTakesNoTapAndAWrongFirstTapSinksTheBoardButTheDueOneAtOnceAndBringsTheNextASecondLater()
    {
        using var rig = new GameRig();
        var game = (Game46SceneController)GameVisit.Open(rig.Driver, gameId: 46, level: 5).Game;
        var gvm = game.gm.gvm;
        rig.Driver.WaitUntil(() => game.isEnabled);
        // A copy of the first board, needed later to tell its puppets from those of the next one.
        var first = game.pieces.Cast<G46Option>().ToList();

        rig.Driver.Wait(0.3f);
        Assert.All(first, puppet => Assert.False(puppet.IsActive));
        rig.Driver.Tap(first[0].Node.WorldRect.Center);
        rig.Driver.WaitUntil(() => first.All(puppet => puppet.IsActive));
        Assert.Equal((0, 0), (gvm.CorrectCount, gvm.WrongCount));

        // The rest of the board sinks at once, the due puppet standing in its ring, and the next board comes at 1 s.
        var due = first.Single(puppet => puppet.Rank == gvm.Ranks[0]);
        rig.Driver.Tap(first.First(puppet => puppet != due));
        rig.Driver.Wait(0.6f);
        // The 1 is a number of decimals, so heights are compared rounded to a tenth of a unit.
        Assert.All(
            first.Where(puppet => puppet != due),
            puppet => Assert.Equal(G46Option.HiddenY, puppet.puppetImage.Node.AnchoredPosition.Y, 1)
        );
        Assert.Equal(0, due.puppetImage.Node.AnchoredPosition.Y, 1);
        Assert.NotNull(due.Node.FindByName("Reveal"));
        Assert.Equal((0, 1, 0), (gvm.CorrectCount, gvm.WrongCount, gvm.Gold));

        // This brings the time since the tap to about 0.95 s, with the old board still listed; the
        // next wait passes one second.
        rig.Driver.Wait(0.35f);
        Assert.All(game.pieces, puppet => Assert.Contains(puppet, first));
        rig.Driver.Wait(0.1f);
        Assert.DoesNotContain(game.pieces, first.Contains);
    }
}
