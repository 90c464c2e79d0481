/*
 * Tests a game in which the faces that show an asked feeling are picked from rolling strips. Level
 * rows are checked through Flaw and by parsing the parameters of each grade. The manager tests
 * answer image ids with CheckAnswer, which takes a right id out of rightImageIds and replies with
 * a string verdict. The scene tests tap bands in mach1 and mach2 and wait for isInteractable, as
 * taps count for nothing while a strip rolls.
 */
using Kivora.Games.Game38;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game38Tests
{
    /// <summary>
    /// Each row must have a flaw. In the second, 11 of 12 faces are right, which leaves one for the
    /// four other feelings; the last has an optimum question count of zero.
    /// </summary>
    public static TheoryData<G38Level> Undrawable =>
        [
            new(ImageCount: 4, ClassCount: 1, ChoiceCount: 1, OptimumQuestionCount: 10),
            new(ImageCount: 12, ClassCount: 5, ChoiceCount: 11, OptimumQuestionCount: 10),
            new(ImageCount: 11, ClassCount: 5, ChoiceCount: 2, OptimumQuestionCount: 10),
            new(ImageCount: 4, ClassCount: 3, ChoiceCount: 2, OptimumQuestionCount: 0),
        ];

    [Theory]
    [MemberData(nameof(Undrawable), DisableDiscoveryEnumeration = true)]
    public void ALevelWhoseFacesCannotBeDrawnIsRefused(G38Level level) => Assert.NotNull(level.Flaw);

    [Fact]
    public void EveryGradeHasTenDrawableLevels()
    {
        using var rig = new GameRig();
        rig.Rules<Game38GameManager>(gameId: 38, level: 1);
        var file = KRAssetBundleManager.instance.GetText("Game38Params")!;

        // Select is lazy, so the parsing runs inside Assert.All, and a row that cannot be parsed
        // fails the test there.
        var levels = Enum.GetValues<Grade>().Select(grade => GameParameters.Parse<G38Level>("", file, grade));

        Assert.All(levels, rows => Assert.Equal(10, rows.Count));
    }

    [Fact]
    public void QuestionsChangeTheirFeelingAndScoreEachRightFaceButCountEachQuestion()
    {
        using var rig = new GameRig();
        // Level 10 shows 10 faces of 5 feelings, 4 of them right.
        var rules = rig.Rules<Game38GameManager>(gameId: 38, level: 10);
        var feelings = new List<int>();

        for (var question = 0; question < 40; question++)
        {
            rules.CreateQuestion();
            var gvm = rules.gvm;
            feelings.Add(gvm.currentClass);
            Assert.Equal(10, gvm.allImageIds.Distinct().Count());
            // An id starts with its feeling's number counted from one, so class 2 has ids
            // beginning with 3_.
            Assert.All(gvm.rightImageIds, id => Assert.StartsWith($"{gvm.currentClass + 1}_", id));
            // Counting over all the faces shows that no further face of the asked feeling hides
            // among the wrong ones.
            Assert.Equal(4, gvm.allImageIds.Count(id => id.StartsWith($"{gvm.currentClass + 1}_")));
            // Copied because CheckAnswer removes ids from rightImageIds, which would break a loop
            // over the list itself.
            var right = gvm.rightImageIds.ToList();
            var verdicts = right.Select(rules.CheckAnswer).ToList();
            // Only the last of the four right faces ends the question and calls for the next.
            Assert.Equal(["true", "true", "true", "true_next"], verdicts);
        }

        // Pairs each question's feeling with the following one, so only direct repeats are ruled
        // out.
        Assert.All(feelings.Zip(feelings.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        // 160 right faces were chosen, but the count rises once for each of the 40 questions.
        Assert.Equal((40, 0), (rules.gvm.CorrectCount, rules.gvm.WrongCount));
    }

    [Fact]
    public void AWrongFaceEndsTheQuestionAndLeavesTheMissedFacesToShow()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game38GameManager>(gameId: 38, level: 10);
        rules.CreateQuestion();
        var gvm = rules.gvm;
        var wrong = gvm.allImageIds.First(id => !gvm.rightImageIds.Contains(id));

        var verdicts = new[] { rules.CheckAnswer(gvm.rightImageIds[0]), rules.CheckAnswer(wrong) };

        Assert.Equal(["true", "false"], verdicts);
        // Four right faces less the one already chosen leaves three to show as missed.
        Assert.Equal(3, gvm.rightImageIds.Count);
        // The right face chosen first does not count, since its question was never completed.
        Assert.Equal((0, 1), (gvm.CorrectCount, gvm.WrongCount));
    }

    [Fact]
    public void AFaceTappedWhileTheFirstStripRollsIsIgnoredAndCanBeChosenOnceItStops()
    {
        using var rig = new GameRig();
        // Level 3 shows 4 faces, 2 of them right, in one machine.
        var game = (Game38SceneController)GameVisit.Open(rig.Driver, gameId: 38, level: 3).Game;
        rig.Driver.WaitUntil(() => game.mach1 is not null);
        var gvm = game.gm.gvm;
        var rolling = game.mach1!.Bands.First(band => gvm.rightImageIds.Contains(band.ImgId));

        rig.Driver.Tap(rolling);

        Assert.False(game.isInteractable);
        Assert.False(rolling.IsTapped);
        Assert.Equal(0f, gvm.Score);
        rig.Driver.WaitUntil(() => game.isInteractable);
        // Collected after the strips have stopped, and turned into a list so that the taps below
        // cannot change what is looped over.
        var right = game.mach1.Bands.Where(band => gvm.rightImageIds.Contains(band.ImgId)).ToList();
        Assert.Contains(right, band => band.ImgId == rolling.ImgId);
        foreach (var band in right)
        {
            // Input may close after a tap, so it is awaited again before each face.
            rig.Driver.WaitUntil(() => game.isInteractable);
            rig.Driver.Tap(band);
        }
        Assert.Equal((1, 0), (gvm.CorrectCount, gvm.WrongCount));
        // The score grows per face, two here, while CorrectCount grows by one for the whole
        // question.
        Assert.Equal(2 * gvm.unitScore, gvm.Score, tolerance: 1e-4f);
    }

    // The right faces left untapped are ticked 1 s after a wrong face, without a ring, and the next feeling comes
    // 1.5 s after that.
    [Fact]
    public void AWrongFaceTicksTheMissedRightFacesASecondLaterAndTheNextFeelingFollows()
    {
        using var rig = new GameRig();
        var game = (Game38SceneController)GameVisit.Open(rig.Driver, gameId: 38, level: 1).Game;
        rig.Driver.WaitUntil(() => game.isInteractable, what: "the first question");
        var gvm = game.gm.gvm;
        var asked = gvm.allImageIds.ToList();
        // OfType drops a machine that is null, so this works with one machine or two.
        var bands = new[] { game.mach1, game.mach2 }.OfType<G38Machine>().SelectMany(machine => machine.Bands);
        // Keeps the bands whose centre lies within the rectangle two parents up, since a band
        // outside it could not be tapped.
        var inView = bands.Where(band => band.Node.Parent!.Parent!.WorldRect.Contains(band.Node.WorldRect.Center));
        // The wrong face is the first tap, so all the right faces are missed ones.
        var missed = gvm.rightImageIds.Select(id => bands.First(band => band.ImgId == id)).ToList();
        var tick = Art.FindSprite("theme/tick");
        bool Ticked(G38Band band) => band.Node.Children.Any(child => child.TryGet<Image>()?.Sprite == tick);

        rig.Driver.Tap(inView.First(band => !gvm.rightImageIds.Contains(band.ImgId)));
        Assert.Equal(1, gvm.WrongCount);
        // Counted from the tap, the checks fall at 0.9 s without ticks, 1.1 s with them, 2.4 s
        // with the same faces and 2.6 s with new ones, on either side of the changes at 1 and 2.5
        // s.
        rig.Driver.Wait(0.9f);
        Assert.DoesNotContain(missed, Ticked);
        Assert.DoesNotContain(Sight.Nodes(game.Node.World), node => node.Name == "Reveal");
        rig.Driver.Wait(0.2f);
        Assert.All(missed, band => Assert.True(Ticked(band)));
        rig.Driver.Wait(1.3f);
        Assert.Equal(asked, gvm.allImageIds);
        rig.Driver.Wait(0.2f);
        Assert.NotEqual(asked, gvm.allImageIds);
    }
}
