/*
 * Tests game 116, where the child finds every shape on a board that fits the question. A drawing
 * is named by its shape's number, a dash and the number of the alternative, and G116Shapes gives
 * the shapes that answer each question. The first class checks the shipped levels, thousands of
 * drawn boards and the scoring, mostly without a scene. The second taps shapes in the running
 * scene, to check the timer bar and the place of the badge.
 */
using Kivora.Games.Game116;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game116Tests
{
    /// <summary>
    /// A level that may ask every question, numbered from 1, with one to six right shapes. Tests
    /// that need other limits take a changed copy through a with expression and leave this one as
    /// it is.
    /// </summary>
    private static readonly G116Level AllQuestions = new(
        10,
        8,
        15,
        3,
        4,
        5,
        4,
        1,
        6,
        [.. Enumerable.Range(1, G116Shapes.QuestionCount)]
    );

    [Fact]
    public void EveryShippedLevelOfEveryGradeCanBePlayedAndKeepsAShapeThatIsNotAskedFor()
    {
        using var rig = new GameRig();
        rig.Rules<Game116GameManager>(gameId: 116, level: 1);
        var file = KRAssetBundleManager.instance.GetText("Game116Params")!;

        foreach (var grade in Enum.GetValues<Grade>())
        {
            var levels = GameParameters.Parse<G116Level>("", file, grade);
            Assert.Equal(11, levels.Count);
            // A level has two grids, and the smaller one sets the limit: with 12 cells there, at
            // most 11 may be right, so that one wrong shape is left.
            Assert.All(
                levels,
                level =>
                    Assert.True(
                        level.MaxAnswerCount
                            < Math.Min(level.RowCount * level.ColumnCount, level.RowCount2 * level.ColumnCount2)
                    )
            );
        }
    }

    [Fact]
    public void EveryQuestionDrawsOnlyItsShapesAsRightOnesAndNoneOfThemBesideAndNeverTheSameTwiceInARow()
    {
        var random = new RandomSource(116);
        foreach (var grade in Enum.GetValues<Grade>())
        {
            // No question has the number -1, so the first draw of each grade is free to be any of
            // them.
            var last = -1;
            for (var draw = 0; draw < 3000; draw++)
            {
                var question = G116Question.Draw(AllQuestions, 3, 4, last, grade, random);
                // Questions are numbered from 1 while the table is indexed from 0; the same holds
                // for shapes in the table of alternatives.
                var answers = G116Shapes.AnswerShapes[question.Number - 1];
                var right = question.Right.Select(G116Shapes.ShapeOf).ToList();
                var others = question
                    .Board.Select(G116Shapes.ShapeOf)
                    .Where(shape => !answers.Contains(shape))
                    .ToList();

                Assert.NotEqual(last, question.Number);
                Assert.Equal(12, question.Board.Count);
                Assert.InRange(right.Count, 1, 6);
                Assert.All(right, shape => Assert.Contains(shape, answers));
                // A right shape placed on the board but missing from the right ones would make
                // this count fall short: with 4 right ones, 8 others must remain.
                Assert.Equal(12 - right.Count, others.Count);
                // Only this one drawing is barred from the question; other drawings of shape 11
                // are not checked here.
                if (question.Number == G116Shapes.ParallelSides)
                    Assert.DoesNotContain("11-1", question.Board);
                // Null means that the grade has no look-alike to keep away for this question, so
                // there is nothing to check.
                if (G116Shapes.Excluded(grade, question.Number) is { } excluded)
                    Assert.DoesNotContain(excluded, others);
                // The number after the dash picks one of the shape's drawings, so it must lie
                // between 1 and the number that the shape has.
                Assert.All(
                    question.Board,
                    drawing =>
                        Assert.InRange(
                            int.Parse(drawing[(drawing.IndexOf('-') + 1)..]),
                            1,
                            G116Shapes.Alternatives[G116Shapes.ShapeOf(drawing) - 1]
                        )
                );
                last = question.Number;
            }
        }
    }

    [Theory]
    [InlineData(Grade.Kindergarten, 7, 12, false)]
    [InlineData(Grade.Grade4, 7, 12, true)]
    [InlineData(Grade.PreSchool, 6, 13, false)]
    [InlineData(Grade.Grade3, 4, 11, false)]
    [InlineData(Grade.Grade4, 4, 11, true)]
    public void ALookAlikeStaysOffTheBoardOfTheYoungerGradesOnly(Grade grade, int question, int lookAlike, bool shows)
    {
        // A level needs two different questions, so a second one is added and then passed as the
        // last one asked. As no question follows itself, each draw gives the one under test: for 7
        // the list is 7 and 6, and 6 is barred.
        var level = AllQuestions with { Questions = [question, question == 7 ? 6 : 7] };
        var random = new RandomSource(question);
        // One sighting is enough when the look-alike may show; when it may not, all 400 boards of
        // 16 drawings are searched.
        var seen = Enumerable
            .Range(0, 400)
            .Select(_ => G116Question.Draw(level, 4, 4, last: question == 7 ? 6 : 7, grade, random))
            .SelectMany(drawn => drawn.Board)
            .Any(drawing => G116Shapes.ShapeOf(drawing) == lookAlike);
        Assert.Equal(shows, seen);
    }

    // A level that asks one question only could never draw the next one.
    [Theory]
    [InlineData(new[] { 5, 5, 5 }, 1, 3)]
    [InlineData(new[] { 1, 29 }, 1, 3)]
    [InlineData(new[] { 1, 2 }, 4, 3)]
    [InlineData(new[] { 1, 2 }, 1, 13)]
    public void ALevelThatCouldNotBeDrawnIsRefused(int[] questions, int fewest, int most) =>
        Assert.NotNull(
            (AllQuestions with { Questions = questions, MinAnswerCount = fewest, MaxAnswerCount = most }).Flaw
        );

    [Fact]
    public void EachRightShapeEarnsItsShareAndCountsAWrongOneFailsTheQuestionAndTheSecondBoardComesAtHalf()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game116GameManager>(gameId: 116, level: 1);
        var gvm = rules.gvm;
        rules.CreateQuestion();
        // The drawn answers are replaced by known ones. The same drawing stands twice, so it can
        // be found twice, and the third answer keeps the question from being solved.
        gvm.correctShapes = ["1-1", "1-1", "12-1"];

        Assert.Equal(G116Result.Found, rules.CheckAnswer("1-1"));
        Assert.Equal(G116Result.Found, rules.CheckAnswer("1-1"));
        Assert.Equal(G116Result.Wrong, rules.CheckAnswer("5-1"));
        Assert.Equal((2, 1), (gvm.CorrectCount, gvm.WrongCount));
        Assert.Equal(2 * rules.questionUnitScore, gvm.Score, 3);
        // One wrong tap marks the whole question as wrong, though the two shapes found before it
        // keep their score.
        Assert.Equal(GameQuestionState.Wrong, gvm.questionIndexHudList[0]);

        rules.CreateQuestion();
        gvm.correctShapes = ["5-1"];
        // The score is put just under 50, and the share of the next right shape is added to it
        // before the second grid is asked for.
        gvm.Score = 49.9995f;
        Assert.Equal(G116Result.Solved, rules.CheckAnswer("5-1"));
        Assert.Equal(GameQuestionState.Right, gvm.questionIndexHudList[1]);
        // Solving the question does not change the grid by itself; it stays the first one until
        // the call below.
        Assert.Equal((gvm.Row.RowCount, gvm.Row.ColumnCount), gvm.Grid);
        rules.TakeSecondGridIfEarned();
        Assert.Equal((gvm.Row.RowCount2, gvm.Row.ColumnCount2), gvm.Grid);
    }
}

public sealed class Game116PlayTests : IDisposable
{
    private readonly GameRig rig = new();

    public void Dispose() => rig.Dispose();

    // The shapes fade in for half a second before the bar starts; a tap in that time has stopped it for good.
    [Fact]
    public void ATapWhileTheShapesFadeInKeepsTheBarFromEverStarting()
    {
        var driver = rig.Driver;
        var game = (Game116SceneController)GameVisit.Open(driver, gameId: 116, level: 3).Game;
        // Input opens while the shapes are still fading in, so the tap that follows comes before
        // the bar's start.
        driver.WaitUntil(() => game.isInteractable);
        var answers = G116Shapes.AnswerShapes[game.gm.gvm.currentQuestion - 1];
        driver.Tap(game.shapes.First(shape => answers.Contains(G116Shapes.ShapeOf(shape.shapeStr))));
        // A full second passes the half second of the fade, after which the bar would have started
        // had there been no tap.
        driver.Wait(1);

        Assert.False(game.TimerBar.IsTicking);
        // The count shows that the early tap was taken as an answer and not ignored.
        Assert.Equal(1, game.gm.gvm.CorrectCount);
    }

    // A tap's badge stands on its cell's corner: the shape whose outline it judges stays in sight, and so does the
    // screen's edge beside the top right cell.
    [Fact]
    public void ATapsBadgeLeavesTheShapeItJudgesInSight()
    {
        using var rig = new GameRig();
        var driver = rig.Driver;
        var game = (Game116SceneController)GameVisit.Open(driver, gameId: 116, level: 10).Game;
        var cross = Art.FindSprite("theme/cross");
        Assert.True(driver.TryWaitUntil(() => game.isInteractable && game.shapes.Count > 0, 30));
        // The fade lasts half a second, so the shapes are fully shown by now.
        driver.Wait(0.6f);
        var top = game.shapes.Max(shape => shape.Node.WorldRect.Center.Y);
        // Takes the wrong shape furthest to the right in the top row, which is the corner cell
        // itself unless that holds a right one.
        var tapped = game
            .shapes.Where(shape => shape.Node.WorldRect.Center.Y == top)
            .Where(shape => !game.gm.gvm.correctShapes.Contains(shape.shapeStr))
            .MaxBy(shape => shape.Node.WorldRect.Center.X)!;
        driver.Tap(tapped);
        driver.Wait(0.4f);

        var badge = tapped.Node.FindAll<Image>().Single(image => image.Sprite == cross).Node.WorldRect;
        var drawing = tapped.img.Node.WorldRect;
        // Only the middle 80 percent of the drawing must stay clear: on a drawing 100 wide the
        // badge may reach 10 in from either side.
        var shape = Rect.Around(drawing.Center, drawing.Size * 0.8f);
        Assert.False(badge.Overlaps(shape), $"{badge} over {shape}");
        // One unit is taken off the far corner, so a badge that ends exactly on the screen's edge
        // still passes.
        Assert.True(
            game.Node.WorldRect.Contains(badge.Min) && game.Node.WorldRect.Contains(badge.Max - Vector2.One),
            $"{badge} out of {game.Node.WorldRect}, cell {tapped.Node.WorldRect}"
        );
    }
}
