/*
 * Checks the game of finding pairs among face-down cards. Level rows are tested for whether a
 * board can be dealt from them, and the rules for when a round moves on to the next level's grid.
 * The scene tests watch the phase in which the faces are shown and the moment after a missed pair.
 * Since cards turn over several frames, two of them check the state frame by frame, as a wrong
 * state in between would escape a single check at the end.
 */
using Kivora.Games.Game24;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game24Tests
{
    /// <summary>
    /// The first board has 3 x 3 = 9 cards, which leaves one without a partner. The second has 6 x
    /// 6 = 36 cards, or 18 pairs, more than there are pictures. The third has no cards at all.
    /// </summary>
    public static TheoryData<G24Level> Undealable =>
        [
            new(OptimumQuestionCount: 9, SetThreshold: 9, VerticalImgCount: 3, HorizontalImgCount: 3, Duration: 3),
            new(OptimumQuestionCount: 9, SetThreshold: 9, VerticalImgCount: 6, HorizontalImgCount: 6, Duration: 3),
            new(OptimumQuestionCount: 9, SetThreshold: 9, VerticalImgCount: 0, HorizontalImgCount: 4, Duration: 3),
        ];

    [Theory]
    [MemberData(nameof(Undealable), DisableDiscoveryEnumeration = true)]
    public void ABoardOfAnOddCountOrOfMorePairsThanPicturesIsRefused(G24Level level) => Assert.NotNull(level.Flaw);

    [Fact]
    public void EveryShippedLevelOfEveryGradeCanBeDealt()
    {
        using var rig = new GameRig();
        rig.Rules<Game24GameManager>(gameId: 24, level: 1);
        // The text holds the rows of all grades; Parse picks those of the grade it is given, and
        // each grade must have ten.
        var file = KRAssetBundleManager.instance.GetText("Game24Params")!;

        var levels = Enum.GetValues<Grade>().Select(grade => GameParameters.Parse<G24Level>("", file, grade));

        Assert.All(levels, rows => Assert.Equal(10, rows.Count));
    }

    /// <summary>
    /// The limit itself is allowed: 4 x 8 = 32 cards make 16 pairs, one for each picture.
    /// </summary>
    [Fact]
    public void ABoardOfAsManyPairsAsPicturesCanBeDealt() =>
        Assert.Null(new G24Level(20, 24, VerticalImgCount: 4, HorizontalImgCount: 8, Duration: 5).Flaw);

    [Fact]
    public void BoardsTakeTheNextLevelsGridOnceTheThresholdOfPairsIsFound()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game24GameManager>(gameId: 24, level: 2);
        var (row, next) = (rules.gvm.Row, rules.gvm.RowAbove());
        List<int> pairsDealt = [];

        // Runs until two boards of the next grid are cleared. With a threshold of 6 and 4 pairs on
        // the next grid the target is 6 + 2 x 4 = 14, and the count goes 3, 6, 10, 14, so four
        // boards are dealt.
        while (rules.gvm.CorrectCount < row.SetThreshold + 2 * next.PairCount)
        {
            rules.CreateQuestion();
            pairsDealt.Add(rules.gvm.Board.PairCount);
            // Every picture lies on exactly two cards, so the distinct pictures below are the
            // board's pairs.
            Assert.All(rules.gvm.Cards.CountBy(picture => picture), picture => Assert.Equal(2, picture.Value));
            // Naming the same picture twice is a found pair, so this clears the board and moves
            // CorrectCount towards the threshold.
            foreach (var picture in rules.gvm.Cards.Distinct())
                rules.CheckPair(picture, picture);
        }

        // Level 2 deals 3 pairs a board up to its threshold of 6, and then the 4 pairs of level 3.
        Assert.Equal([3, 3, 4, 4], pairsDealt);
        Assert.Equal(next, rules.gvm.Board);
    }

    [Fact]
    public void ATapWhileTheBoardTurnsUpLaysEveryCardFlatFaceDownAndStartsTheClock()
    {
        using var rig = new GameRig();
        var game = (Game24SceneController)GameVisit.Open(rig.Driver, gameId: 24, level: 6).Game;
        rig.Driver.WaitUntil(() => game.cards.Count > 0 && game.cards.All(card => card.Node.Scale.X > 0.5f));
        // Makes sure that the tap below really comes in mid-turn and before the clock has started.
        Assert.True(game.cards.All(card => card.IsTurning));
        Assert.False(game.Hud.timerPanel.IsTicking);

        rig.Driver.Tap(game.cards[3].Node.WorldRect.Center);

        // A card that is done turning lies flat and face down at every moment, so no tap can catch it half turned.
        for (var frame = 0; frame < 40; frame++)
        {
            // The angle must be exactly 0, not just close to it. Cards still turning are left out,
            // as they may stand at any angle.
            Assert.All(
                game.cards.Where(card => !card.IsTurning),
                card => Assert.True(card is { IsFaceUp: false, body.EulerAngles.Y: 0 })
            );
            rig.Driver.WaitFrames();
        }
        Assert.All(game.cards, card => Assert.False(card.IsTurning));
        Assert.True(game.isEnabled);
        Assert.True(game.Hud.timerPanel.IsTicking);
        // The tap only ended the showing; it was not taken as the choice of a card.
        Assert.Equal((0, 0), (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount));
    }

    [Fact]
    public void AResumeWhileTheFacesAreUpLeavesTheClockStanding()
    {
        using var rig = new GameRig();
        var game = (Game24SceneController)GameVisit.Open(rig.Driver, gameId: 24, level: 9).Game;
        // The pause must come while the faces are up, and the button must be active for it to
        // work.
        rig.Driver.WaitUntil(() => game.view.IsShowing && game.Hud.IsPauseButtonActive);

        rig.Driver.Back();
        rig.Driver.Wait(1);
        rig.Driver.Tap("Resume");
        rig.Driver.Wait(1);

        // Checked first because a standing clock only proves something if the faces are still
        // being shown after the resume.
        Assert.True(game.view.IsShowing);
        Assert.False(game.Hud.timerPanel.IsTicking);
    }

    [Fact]
    public void AMissedPairsCrossStandsOnlyOverItsShownPicture()
    {
        using var rig = new GameRig();
        var game = (Game24SceneController)GameVisit.Open(rig.Driver, gameId: 24, level: 6).Game;
        // Waits for the showing to end by itself and for the cards to lie still; only then do taps
        // choose cards.
        rig.Driver.WaitUntil(() => game.isEnabled && game.cards.All(card => !card.IsTurning), limit: 20);
        var first = game.cards[0];
        // Cards of one pair share an index, so a different index makes this a sure miss.
        var second = game.cards.First(card => card.index != first.index);

        rig.Driver.Tap(first.Node.WorldRect.Center);
        rig.Driver.Tap(second.Node.WorldRect.Center);
        var crossCame = false;
        for (var frame = 0; frame < 120; frame++)
        {
            var hasCross = second.Node.Children.Any(IsBadge);
            Assert.False(hasCross && !second.IsFaceUp, $"a cross over a face-down card at frame {frame}");
            // Remembers whether the cross was ever seen. Without the check after the loop, a cross
            // that never came would pass as well.
            crossCame |= hasCross;
            rig.Driver.WaitFrames();
        }
        Assert.True(crossCame);
        Assert.False(second.IsFaceUp);
    }

    /// <summary>
    /// A node without an Image gives null here instead of an exception, so it is simply compared
    /// like the rest.
    /// </summary>
    private static bool IsBadge(Node node) => node.TryGet<Image>()?.Sprite == Art.FindSprite("theme/cross");
}
