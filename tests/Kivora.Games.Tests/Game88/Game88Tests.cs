/*
 * Checks game 88, where toys are put into a chest, taken out of it or counted. The first test
 * draws from the rules alone, settling each question so that the chest's content carries over to
 * the next. The others play the scene: Open returns once the first question can be answered, toys
 * are flicked upward into the chest, and the OK button or a number button answers. A count is
 * never among the first two questions, so tests that need one tap OK until it comes.
 */
using Kivora.Games.Game88;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game88Tests
{
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(12)]
    public void QuestionsMixTheirKindsAndNeverOverfillNorEmptyTheChest(int level)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game88GameManager>(gameId: 88, level);
        var toys = rules.gvm.Row.ToyCount;
        List<G88Kind> kinds = [];

        for (var draw = 0; draw < 400; draw++)
        {
            // Read before the draw, because the limits below depend on what the chest held when
            // the question was made.
            var chest = rules.ChestCount;
            rules.CreateQuestion();
            var kind = rules.Kind;
            // The number of questions since the last count, before this one is added. With no
            // count yet LastIndexOf gives -1, so three earlier questions make 3 - 1 + 1 = 3.
            var sinceCount = kinds.Count - 1 - kinds.LastIndexOf(G88Kind.Count);
            // After three questions without a count the next must be one, unless the chest is
            // empty and there is nothing to count.
            if (kinds.Count >= 3 && sinceCount == 3 && chest > 0)
                Assert.Equal(G88Kind.Count, kind);
            kinds.Add(kind);
            switch (kind)
            {
                case G88Kind.PutIn:
                    // Beyond level 1 the limit is the room left: of 8 toys with 5 in the chest, 1
                    // to 3 may be named. A full chest leaves no valid number, so asking to put in
                    // then fails.
                    Assert.InRange(rules.Named, 1, level == 1 ? 2 : toys - chest);
                    Assert.InRange(rules.ShouldChestCount, 1, toys);
                    break;
                case G88Kind.TakeOut:
                    Assert.True(chest > 0);
                    // A chest of 5 may lose 1 to 4 and so keeps a toy; for a single toy the limit
                    // is held at 1.
                    Assert.InRange(rules.Named, 1, Math.Max(1, chest - 1));
                    Assert.Equal(chest - rules.Named, rules.ShouldChestCount);
                    break;
                default:
                    Assert.True(chest > 0);
                    // The right count is the last of the values, which is what lets the test find
                    // it without asking the rules.
                    Assert.Equal(chest, rules.ButtonValues[^1]);
                    var values = rules.ButtonValues.Order().ToList();
                    // The four values are neighbours in any order, so a chest of 5 may offer 3, 4,
                    // 5 and 6. As none may be below 1, a chest of 1 can only offer 1 to 4.
                    Assert.Equal(Enumerable.Range(values[0], 4), values);
                    Assert.True(values[0] >= 1);
                    break;
            }
            // Settled after the checks and before the next draw, which starts from the chest this
            // question leaves.
            rules.Settle();
        }

        Assert.Equal(G88Kind.PutIn, kinds[0]);
        Assert.NotEqual(G88Kind.Count, kinds[1]);
        var runs = kinds.Zip(kinds.Skip(1), kinds.Skip(2));
        // No kind may come three times running. Counts are left out here because the next check
        // already forbids two in a row.
        Assert.DoesNotContain(
            runs,
            run => run.First == run.Second && run.Second == run.Third && run.First != G88Kind.Count
        );
        Assert.DoesNotContain(kinds.Zip(kinds.Skip(1)), pair => pair is (G88Kind.Count, G88Kind.Count));
        Assert.Contains(G88Kind.TakeOut, kinds);
        Assert.Contains(G88Kind.Count, kinds);
    }

    /// <summary>
    /// Eight right answers at 20 points each make 160, and wrong ones pay nothing; an average
    /// answer time of -1 is expected either way.
    /// </summary>
    [Theory]
    [InlineData(PlayStyle.Right, 160, 8, 0)]
    [InlineData(PlayStyle.Wrong, 0, 0, 8)]
    public void EightAnswersEndTheGameWithNoAnswerTime(PlayStyle style, int score, int right, int wrong)
    {
        using var rig = new GameRig();
        var visit = GameVisit.Open(rig.Driver, gameId: 88, level: 1);
        GamePlayer.For(88).PlayToEnd(rig.Driver, visit.Game, style);
        visit.CloseSummary();

        Assert.Equal(
            (score, right, wrong, -1f),
            (visit.End!.score, visit.End.correctCount, visit.End.wrongCount, visit.End.averageAnswerTime)
        );
    }

    [Fact]
    public void TheInstructionIsToldPieceByPieceEachABreathAfterTheLastAndTheNumberIsTheOneShown()
    {
        using var rig = new GameRig();
        List<(string Clip, double At, float Length)> heard = [];
        // Subscribed before Open, which returns only after the instruction has been told; later
        // the clips would be missed.
        rig.Driver.World.Audio.ClipStarted += (_, clip) => heard.Add((clip.Name, rig.Driver.Seconds, clip.Length));
        var game = Open(rig);

        var named = game.gm.Named;
        var closing = named == 1 ? "en-add-instruction-2-one" : "en-add-instruction-2";
        // Clips that start before the instruction are skipped, and then its three pieces are
        // taken: opening, number and closing.
        var told = heard.SkipWhile(clip => clip.Clip != "en-add-instruction-1").Take(3).ToList();
        Assert.Equal(["en-add-instruction-1", $"en_{named}", closing], told.Select(clip => clip.Clip));
        // From start to start lies the earlier clip's length plus one breath, within a frame and a
        // half at 60 frames a second.
        for (var i = 1; i < told.Count; i++)
            Assert.Equal(told[i - 1].Length + SpokenSequence.Breath, told[i].At - told[i - 1].At, 1.5 / 60);
        var toys = named == 1 ? "toy" : "toys";
        Assert.Equal($"Put {named} {toys} into the chest.", game.Hud.instruction.Label.Value);
    }

    [Fact]
    public void AToyStillFlyingAtOkComesHomeAndTheChestIsSetToExactlyWhatItMustHold()
    {
        using var rig = new GameRig();
        var game = Open(rig, level: 12);
        // The lowest toy has the longest way up to the chest, so it is still in the air when OK is
        // tapped straight after the flick.
        var lowest = game.toys.MinBy(toy => toy.Node.Position.Y)!;
        var named = game.gm.Named;

        rig.Driver.Drag(lowest.Node.Position, lowest.Node.Position + new Vector2(0, 150), 0.1f);
        Assert.True(lowest.IsFlying && !lowest.IsInChest);
        rig.Driver.Tap(game.okButton);
        rig.Driver.Wait(Feedback.RevealEnds + 0.5f);

        // The flying toy does not count as in the chest, so the answer is wrong even if one toy
        // was asked for.
        Assert.Equal(1, game.gm.gvm.WrongCount);
        Assert.True(lowest.IsAtHome);
        Assert.Equal(game.gm.ChestCount, game.toys.Count(toy => toy.IsInChest));
        // The first question puts toys into an empty chest, so what it must hold afterwards is
        // just the number named.
        Assert.Equal(named, game.gm.ChestCount);
    }

    [Fact]
    public void ToysStayPutWhileTheCountIsAsked()
    {
        using var rig = new GameRig();
        var game = Open(rig);
        // The loop ends because a count must follow at most three other questions once the chest
        // holds toys, and each OK moves the game on, right or wrong.
        while (game.gm.Kind != G88Kind.Count)
        {
            rig.Driver.Tap(game.okButton);
            rig.Driver.WaitUntil(() => game.IsAnswering);
        }
        // The toy with the highest sibling index is drawn over the others, so the tap reaches it
        // and not one lying on top.
        var (home, inChest) = (
            game.toys.First(toy => toy.IsAtHome),
            game.toys.Where(toy => toy.IsInChest).MaxBy(toy => toy.Node.SiblingIndex)!
        );

        rig.Driver.Drag(home.Node.Position, home.Node.Position + new Vector2(0, 150), 0.1f);
        rig.Driver.Tap(inChest);
        rig.Driver.Wait(0.6f);

        Assert.True(home.IsAtHome);
        Assert.True(inChest.IsInChest && !inChest.IsGoingHome);
    }

    [Fact]
    public void ATapOrADragTakesAToyOutOfTheChestAndADragThrowsItNowhere()
    {
        using var rig = new GameRig();
        var game = Open(rig);
        var (tapped, dragged) = (game.toys[0], game.toys[1]);
        foreach (var toy in new[] { tapped, dragged })
        {
            rig.Driver.Drag(toy.Node.Position, toy.Node.Position + new Vector2(0, 150), 0.1f);
            rig.Driver.WaitUntil(() => toy.IsInChest && !toy.IsFlying);
        }

        rig.Driver.Tap(tapped);
        // The drag ends 300 units below the chest place, so a toy that stayed where it was let go
        // would fail the comparison with its first position.
        rig.Driver.Drag(dragged.Node.Position, dragged.Node.Position + new Vector2(0, -300), 0.2f);
        rig.Driver.Wait(1);

        Assert.True(tapped.IsAtHome && dragged.IsAtHome);
        Assert.Equal(tapped.firstStartPosition, tapped.Node.LocalPosition);
        Assert.Equal(dragged.firstStartPosition, dragged.Node.LocalPosition);
    }

    [Fact]
    public void EveryToyFlickedIntoTheChestAtTheLastLevelShowsWholeBesideTheOthers()
    {
        using var rig = new GameRig();
        var game = Open(rig, level: 12);

        // Each toy is flicked without waiting for the one before to land, so their places must
        // stay apart even with several in flight.
        foreach (var toy in game.toys)
            rig.Driver.Drag(toy.Node.Position, toy.Node.Position + new Vector2(0, 150), 0.1f);
        rig.Driver.WaitUntil(() => game.toys.All(toy => toy.IsInChest && !toy.IsFlying));
        rig.Driver.Wait(0.5f);

        var shown = game.toys.Select(toy => toy.picture.Node.WorldRect).ToList();
        foreach (var (toy, rect) in shown.Index())
        {
            Assert.True(game.chest.WorldRect.Contains(rect.Center), $"toy {toy} at {rect} lies outside the chest");
            // The toy itself is left out by index, since its rectangle overlaps itself.
            var covered = shown.Index().Where(other => other.Index != toy && other.Item.Overlaps(rect));
            Assert.Empty(covered);
        }
    }

    [Fact]
    public void AWrongChestIsRingedUntilTheNextQuestionWhichComesOneAndAFifthSecondsLater()
    {
        using var rig = new GameRig();
        var game = Open(rig);

        // OK with nothing in the chest is a wrong answer, because the first question asks for at
        // least one toy.
        rig.Driver.Tap(game.okButton);
        var answeredAt = rig.Driver.Seconds;
        rig.Driver.Wait(0.5f);
        var ring = game.chestFrame.FindByName("Reveal");
        Assert.True(ring is { IsAlive: true, Alpha: > 0.9f }, "the chest is ringed");
        rig.Driver.WaitUntil(() => game.isSteelReading);

        Assert.Equal(1, game.gm.gvm.WrongCount);
        Assert.InRange(rig.Driver.Seconds - answeredAt, 1.2 - Frame, 1.2 + Frame);
        // A ring that is missing, no longer alive or faded below 0.3 passes, so the test does not
        // depend on how it is removed.
        Assert.True(ring is not { IsAlive: true, Alpha: >= 0.3f }, "the ring is gone with the question");
    }

    [Fact]
    public void AWrongCountTurnsTheRightNumberRedForAMomentUnringedAndTheNextQuestionComesOneAndAHalfSecondsLater()
    {
        using var rig = new GameRig();
        var game = Open(rig);
        while (game.gm.Kind != G88Kind.Count)
        {
            rig.Driver.Tap(game.okButton);
            rig.Driver.WaitUntil(() => game.IsAnswering);
        }
        var right = game.FourButton.Single(button => game.gm.IsRightCount(button.Value));

        rig.Driver.Tap(game.FourButton.First(button => button != right));
        var answeredAt = rig.Driver.Seconds;
        rig.Driver.Wait(0.2f);
        // The red shows on the right number's button, not on the one tapped, and 0.7 seconds later
        // it has its usual tone again.
        Assert.Equal(Palette.Stop, right.box.Tone);
        Assert.Null(right.Node.FindByName("Reveal"));
        rig.Driver.Wait(0.7f);
        Assert.Equal(Palette.Choice, right.box.Tone);
        rig.Driver.WaitUntil(() => game.isSteelReading);

        Assert.InRange(rig.Driver.Seconds - answeredAt, 1.5 - Frame, 1.5 + Frame);
    }

    /// <summary>
    /// One frame in seconds, the leeway for timings that the driver can only see frame by frame.
    /// </summary>
    private const double Frame = 1.0 / PlaytestHost.FramesPerSecond;

    /// <summary>Game 88 at its first question, once the instruction has been told.</summary>
    private static Game88SceneController Open(GameRig rig, int level = 1)
    {
        var game = (Game88SceneController)GameVisit.Open(rig.Driver, gameId: 88, level).Game;
        rig.Driver.WaitUntil(() => game.IsAnswering);
        return game;
    }
}
