/*
 * Tests game 114 both on the running scene and on its rules alone. The scene tests open a level,
 * wait until it takes input and then measure the blocks, pictures and badges in world rectangles.
 * The rule tests draw many questions from the parameter file, or set the count of right answers by
 * hand to reach the step to the next level. Each test makes its own rig, so no state passes from
 * one to another.
 */
using Kivora.Games.Game114;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game114Tests
{
    /// <summary>
    /// Gives twelve cases: the adult grade at level 11 only, and Grade1 at levels 1 to 11.
    /// </summary>
    public static TheoryData<Grade, int> EveryLevel()
    {
        var data = new TheoryData<Grade, int> { { Grade.Adult, 11 } };
        for (var level = 1; level <= 11; level++)
            data.Add(Grade.Grade1, level);
        return data;
    }

    // look.md's margin keeps the blocks 36 px or more from the screen's sides, and the pieces to compare are 120 px.
    [Theory]
    [MemberData(nameof(EveryLevel))]
    public void EveryBlockKeepsTheMarginAndEveryShapeAndHoleSpans120Px(Grade grade, int level)
    {
        using var rig = new GameRig(grade);
        var game = (Game114SceneController)GameVisit.Open(rig.Driver, gameId: 114, level: level).Game;
        rig.Driver.WaitUntil(() => game.isInteractable);

        var row = game.gm.gvm.InForce;
        var blocks = game.optionBlocks.Prepend(game.QuestionBlock).ToList();
        Assert.All(
            blocks.Select(block => block.Node.WorldRect).Append(game.QuestionTray.WorldRect),
            rect => Assert.True(rect.Left >= 36 && rect.Right <= World.ScreenSize.X - 36, $"a block at {rect}")
        );
        // The question's block has a picture for each shape just as the options do, hence the one
        // added to the block count: 3 options of 4 shapes make 16 pictures.
        var pictures = blocks.SelectMany(block => block.images).ToList();
        Assert.Equal((row.BlockCount + 1) * row.ShapeCount, pictures.Count);
        Pixels.AssertEachDrawnAcross(pictures, 120);
    }

    [Fact]
    public void EveryShippedLevelOfEveryGradeDrawsARightBlockAndWrongBlocksOffByTheLevelsHoles()
    {
        using var rig = new GameRig();
        // The returned rules are not used; the game is set up here before its parameter text is
        // read through the shared asset manager.
        rig.Rules<Game114GameManager>(gameId: 114, level: 1);
        var file = KRAssetBundleManager.instance.GetText("Game114Params")!;
        var random = new RandomSource(114);

        foreach (var grade in Enum.GetValues<Grade>())
        {
            var levels = GameParameters.Parse<G114Level>("", file, grade);
            Assert.Equal(11, levels.Count);
            foreach (var level in levels)
                for (var draw = 0; draw < 500; draw++)
                    AssertFair(G114Question.Draw(level, random), level);
        }
    }

    /// <summary>
    /// Checks one drawn question against its level: the shapes all differ, the block at the
    /// answer's index matches them place by place, and every other block departs from them in
    /// exactly the level's number of places.
    /// </summary>
    private static void AssertFair(G114Question question, G114Level level)
    {
        Assert.Equal(level.ShapeCount, question.Shapes.Distinct().Count());
        Assert.All(question.Shapes, kind => Assert.InRange(kind, 1, G114Level.ShapeKinds));
        Assert.Equal(level.BlockCount, question.Blocks.Count);
        Assert.Equal(question.Shapes, question.Blocks[question.Answer]);
        foreach (var (index, holes) in question.Blocks.Index())
        {
            Assert.Equal(holes.Count, holes.Distinct().Count());
            // Zip pairs each hole with the shape at the same place, so order counts: holes 1, 2, 5
            // against shapes 1, 2, 3 give one change.
            var changed = holes.Zip(question.Shapes).Count(pair => pair.First != pair.Second);
            Assert.Equal(index == question.Answer ? 0 : level.DifferentHoleCount, changed);
            // Any two blocks must agree in at least one place.
            Assert.All(question.Blocks, other => Assert.Contains(true, holes.Zip(other, (a, b) => a == b)));
        }
    }

    // Beyond these a draw could find no shape for a changed hole, or a wrong block could fit the row.
    [Theory]
    [InlineData(2, 9, 1)]
    [InlineData(3, 4, 4)]
    [InlineData(3, 4, 0)]
    [InlineData(1, 4, 1)]
    [InlineData(5, 4, 1)]
    [InlineData(2, 1, 0)]
    public void ALevelBeyondWhatTheShapesCanDrawIsRefused(int blocks, int shapes, int changed) =>
        Assert.NotNull(new G114Level(10, 8, blocks, shapes, changed, 20).Flaw);

    [Fact]
    public void HalfTheOptimumBringsTheNextLevelsBlocksOnceAndTheLastLevelKeepsItsOwn()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game114GameManager>(gameId: 114, level: 8);
        var gvm = rules.gvm;
        rules.CreateQuestion();
        // Half is rounded up: an optimum of 15 needs 8 right answers, one of 10 needs 5.
        gvm.CorrectCount = (gvm.Row.OptimumQuestionCount + 1) / 2;

        Assert.True(rules.StepUpIfEarned());
        // The count of right answers is unchanged, so this refusal shows that the step is taken
        // once only.
        Assert.False(rules.StepUpIfEarned());
        // The lists still hold the question drawn before the step; only a new one has the next
        // level's sizes.
        rules.CreateQuestion();
        Assert.Equal(gvm.RowAbove().ShapeCount, gvm.questionImgIds.Count);
        Assert.Equal(gvm.RowAbove().BlockCount, gvm.optionImgIds.Count);

        var last = rig.Rules<Game114GameManager>(gameId: 114, level: 11);
        // The whole optimum is well past half, so only the lack of a higher level can refuse the
        // step.
        last.gvm.CorrectCount = last.gvm.Row.OptimumQuestionCount;
        Assert.False(last.StepUpIfEarned());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AtTheLastLevelTheBadgeStaysOnTheScreenAndCoversNoHoleOrShape(bool tapsRight)
    {
        using var rig = new GameRig();
        var game = (Game114SceneController)GameVisit.Open(rig.Driver, gameId: 114, level: 11).Game;
        rig.Driver.WaitUntil(() => game.isInteractable);
        var screen = World.ScreenSize.X;
        var blocks = game.optionBlocks.Prepend(game.QuestionBlock).ToList();

        var answer = game.gm.gvm.currentAnswer;
        // The remainder wraps round after the last block: with 4 blocks and the answer at index 3,
        // the wrong tap goes to index 0.
        var tapped = game.optionBlocks[tapsRight ? answer : (answer + 1) % game.optionBlocks.Count];
        // A right answer is marked on the question's block, a wrong one on the block that was
        // tapped.
        var badged = tapsRight ? game.QuestionBlock : tapped;
        var badges = new[] { Art.FindSprite("theme/tick"), Art.FindSprite("theme/cross") };
        rig.Driver.Tap(tapped);
        // The row has slid onto the block that fits, and the badge has grown to its size.
        rig.Driver.Wait(0.5f);

        // Single also fails when the block has no badge, or has both a tick and a cross.
        var badge = badged.Node.Children.Single(child => badges.Contains(child.TryGet<Image>()?.Sprite)).WorldRect;
        Assert.True(badge.Left >= 0 && badge.Right <= screen, $"the badge at {badge}");
        Assert.All(
            blocks.SelectMany(block => block.images),
            image =>
                Assert.False(
                    badge.Overlaps(image.Node.WorldRect),
                    $"the badge at {badge} covers {image.Sprite!.Name} at {image.Node.WorldRect}"
                )
        );
    }
}
