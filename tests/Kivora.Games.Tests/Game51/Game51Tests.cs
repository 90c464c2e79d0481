/*
 * Checks game 51, where the player taps the commonest colour on a board of candies. Level checks
 * come first, on made-up levels and on those in the parameter file. The rule tests then either
 * call Deal with sizes of their own or play a level by calling CreateQuestion and RecordAnswer in
 * turn, since the answers so far decide whether a colour joins. The scene tests follow the music
 * over a pause and the timing after a wrong tap.
 */
using Kivora.Games.Game51;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game51Tests
{
    /// <summary>
    /// Builds a level that is drawable unless an argument spoils it. By default 3 colours gain one
    /// every 3 boards, and the 9 boards after the first add 3, which makes 6 colours on 9 cells.
    /// </summary>
    private static G51Level Level(int questions = 10, int step = 3, int rows = 3, int columns = 3, int colors = 3) =>
        new(questions, questions, step, rows * columns, rows, columns, colors, ResponseTime: 8);

    /// <summary>
    /// The most colours a level reaches is its first count plus one for each full step in the
    /// boards after the first: 2 + 7 / 1 = 9 in the second case and 5 + 14 / 2 = 12 in the third.
    /// </summary>
    public static TheoryData<G51Level> Undrawable =>
        [
            // One colour has nothing to be compared with.
            Level(colors: 1),
            // 2 colours and one more every board: 9 colours on 4 cells.
            Level(questions: 8, step: 1, rows: 2, columns: 2, colors: 2),
            // 5 colours and one more every 2 boards: 12 colours, beyond the 8 candies.
            Level(questions: 15, step: 2, rows: 5, columns: 5, colors: 5),
        ];

    /// <summary>
    /// With discovery enumeration off, the levels are built when the test runs rather than when
    /// tests are listed.
    /// </summary>
    [Theory]
    [MemberData(nameof(Undrawable), DisableDiscoveryEnumeration = true)]
    public void ALevelWhoseColoursCannotBeDealtIsRefused(G51Level level) => Assert.NotNull(level.Flaw);

    [Fact]
    public void EveryGradeHasTenDrawableLevels()
    {
        using var rig = new GameRig();
        // Called for its setup alone, before the parameter text is fetched from the bundle
        // manager.
        rig.Rules<Game51GameManager>(gameId: 51, level: 1);
        var file = KRAssetBundleManager.instance.GetText("Game51Params")!;

        // Goes through the enum itself, so a grade added later without ten levels in the file
        // would fail here.
        var levels = Enum.GetValues<Grade>().Select(grade => GameParameters.Parse<G51Level>("", file, grade));

        Assert.All(
            levels,
            rows =>
            {
                Assert.Equal(10, rows.Count);
                Assert.All(rows, row => Assert.Null(row.Flaw));
            }
        );
    }

    /// <summary>
    /// Two colours on 2 cells can only be split 2 and 0 for one to be strictly ahead, and 4 on 4
    /// must leave one out as well. A colour in use may therefore have no cell at all.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(2, 4)]
    [InlineData(3, 9)]
    [InlineData(4, 4)]
    [InlineData(8, 25)]
    public void EveryBoardHasOneColourStrictlyCommonerThanEachOther(int colors, int cells)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game51GameManager>(gameId: 51, level: 1);

        for (var deal = 0; deal < 200; deal++)
        {
            // Takes the sizes given here, not those of level 1, which serves only to obtain the
            // rules.
            rules.Deal(colors, cells);

            Assert.Equal(cells, rules.grid.Count);
            // The colours in use are the indexes from 0 up, without gaps or repeats, even when one
            // of them got no cell.
            Assert.Equal(Enumerable.Range(0, colors), rules.usedColors.Order());
            var answerCount = rules.grid.Count(color => color == rules.answer);
            Assert.All(
                Enumerable.Range(0, colors).Where(color => color != rules.answer),
                color => Assert.True(rules.grid.Count(cell => cell == color) < answerCount)
            );
        }
    }

    [Theory]
    // Right, right, right: a colour joins at the fourth board.
    [InlineData(new[] { true, true, true }, 4)]
    // One wrong among the first three: 2 right is not more than 2.7.
    [InlineData(new[] { true, false, true }, 3)]
    // Six right: a colour at the fourth board and another at the seventh.
    [InlineData(new[] { true, true, true, true, true, true }, 5)]
    // Five right of six: more than 2.7 at the fourth, but not more than 5.4 at the seventh.
    [InlineData(new[] { true, true, true, false, true, true }, 4)]
    public void AColourJoinsAtEveryStepWhileNineInTenAreRight(bool[] answers, int colorsAfter)
    {
        using var rig = new GameRig();
        // Level 4 has 3 colours and a step of 3.
        var rules = rig.Rules<Game51GameManager>(gameId: 51, level: 4);
        foreach (var isRight in answers)
        {
            rules.CreateQuestion();
            rules.RecordAnswer(isRight);
        }

        // The share is taken over the boards answered, 0.9 x 3 = 2.7 and 0.9 x 6 = 5.4, and must
        // be exceeded. One more board is dealt before the count is read, because after three
        // answers it is the fourth board that brings the colour.
        rules.CreateQuestion();

        Assert.Equal(colorsAfter, rules.gvm.colorCount);
        Assert.Equal(colorsAfter, rules.usedColors.Count);
    }

    [Fact]
    public void NoColourJoinsWithAStepOfZero()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game51GameManager>(gameId: 51, level: 1);
        // Every answer is right, so the nine in ten rule cannot be what holds the count at its
        // first 2.
        for (var board = 0; board < rules.gvm.Row.QuestionCount; board++)
        {
            rules.CreateQuestion();
            rules.RecordAnswer(isRight: true);
        }

        Assert.Equal(2, rules.gvm.colorCount);
    }

    [Fact]
    public void APauseEndsTheMusicForTheRestOfTheGame()
    {
        using var rig = new GameRig();
        var game = (Game51SceneController)GameVisit.Open(rig.Driver, gameId: 51, level: 1).Game;
        rig.Driver.WaitUntil(() => game._isEabled);
        Assert.Equal(1, LoopsPlaying());

        rig.Driver.Back();
        rig.Driver.WaitUntil(() => game.Hud.IsPaused);
        rig.Driver.Wait(1);
        rig.Driver.Tap("Resume");
        rig.Driver.WaitUntil(() => !game.Hud.IsPaused);
        // Leaves time after the resume for a loop that would start late, so that silence here is
        // lasting.
        rig.Driver.Wait(2);

        Assert.Equal(0, LoopsPlaying());
    }

    [Fact]
    public void AWrongTapBurstsTheCommonestCandiesWithoutARingAndTheNextBoardComesAfterOnePointFourSeconds()
    {
        using var rig = new GameRig();
        var game = (Game51SceneController)GameVisit.Open(rig.Driver, gameId: 51, level: 1).Game;
        rig.Driver.WaitUntil(() => game._isEabled);
        // A copy of the first board, so that it can still be compared once Cells holds the next
        // one.
        var board = game.Cells.ToList();

        rig.Driver.Tap(game.Cells.First(cell => cell.colorIndex != game.gm.answer));
        rig.Driver.Wait(0.5f);
        Assert.DoesNotContain(Sight.Nodes(game.Node.World), node => node.Name == "Reveal");

        // About 1.3 s after the tap the board is unchanged; the last wait takes it to 1.45 s, past
        // the change.
        rig.Driver.Wait(0.8f);
        Assert.Equal(board, game.Cells);
        rig.Driver.Wait(0.15f);
        Assert.NotEqual(board, game.Cells);
    }

    /// <summary>
    /// Counts sources by their clip over the whole world, inactive nodes included, so a loop
    /// playing on a hidden node is found while other sounds are left out.
    /// </summary>
    private static int LoopsPlaying()
    {
        var loop = GameAssets.Sound("Background");
        return World
            .Current.Root.FindAll<AudioSource>(includeInactive: true)
            .Count(source => source.Clip == loop && source.IsPlaying);
    }
}
