/*
 * Checks the rules of game 120 apart from its scene: which shots hit, which angles a board asks,
 * how hits change the next board, and how angles are read and spoken. The press tests step a
 * G120Press by hand with a touch, a position and a time. Its state carries over from step to step,
 * so the order of the steps is part of each case.
 */
using Kivora.Games.Game120;

namespace Kivora.Games.Tests;

public sealed class Game120Tests
{
    private static readonly Vector2 Screen = new(1080, 1920);
    /// <summary>
    /// A height of 700 on a screen of 1920 lies inside the band where a hold may begin; the 400
    /// used below does not.
    /// </summary>
    private static readonly Vector2 InBand = new(540, 700);

    // The full turn's lantern reads 0 and is told as 360: it is hit from both sides of 0, within 15 degrees.
    [Theory]
    [InlineData(90, 90, 76, true)]
    [InlineData(90, 90, 104, true)]
    [InlineData(90, 90, 104.5, false)]
    [InlineData(90, 90, 75.5, false)]
    [InlineData(360, 0, 355, true)]
    [InlineData(360, 0, 345.5, true)]
    [InlineData(360, 0, 5, true)]
    [InlineData(360, 0, 14.9, true)]
    [InlineData(360, 0, 345, false)]
    [InlineData(360, 0, 15, false)]
    [InlineData(0, 0, 352, true)]
    [InlineData(15, 15, 359, false)]
    [InlineData(15, 15, 1, true)]
    [InlineData(345, 345, 1, false)]
    [InlineData(345, 345, 359, true)]
    public void AShotHitsWithin14DegreesAndTheFullTurnFromBothSides(int asked, int lantern, float shot, bool hits)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game120GameManager>(gameId: 120, level: 1);
        // The asked angle is put in the board's list because IsHit receives only the shot and the
        // lantern's reading, where 360 has become 0. Around 90 a shot at 104.5 misses, yet the
        // full turn still accepts 345.5, equally far off.
        rules.gvm.correctAngles.Clear();
        rules.gvm.correctAngles.Add(asked);
        Assert.Equal(hits, rules.IsHit(shot, lantern));
    }

    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(4, 3, 4)]
    [InlineData(7, 6, 7)]
    public void BoardsAskFourDifferentAnglesOfTheirTablesAndFillTheRingWithOthers(int level, int first, int later)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game120GameManager>(gameId: 120, level);
        var gvm = rules.gvm;
        for (var board = 0; board < 50; board++)
        {
            rules.CreateQuestion(isTutorial: false);
            // The first board draws from one table and later boards from another: level 4 starts
            // with table 3 and goes on with table 4.
            var table = board == 0 ? first : later;
            Assert.Equal(4, gvm.correctAngles.Distinct().Count());
            Assert.Subset(Game120GameViewModel.Angles[table].ToHashSet(), gvm.correctAngles.ToHashSet());
            Assert.Subset(Game120GameViewModel.BulkAngles[table].ToHashSet(), gvm.wrongAngles.ToHashSet());
            Assert.Equal(gvm.Row.TotalTargetCount - 4, gvm.wrongAngles.Count);
            // Each asked angle needs a place in this list, since its spoken clip is found by that
            // place.
            Assert.All(
                gvm.correctAngles,
                angle => Assert.NotEqual(-1, Array.IndexOf(Game120GameViewModel.differentAngles, angle))
            );
        }
    }

    [Fact]
    public void TheDemonstrationBoardAsks90FirstAndNeverAgain()
    {
        // Each round uses a fresh rig, so the demonstration board is drawn anew 40 times.
        for (var game = 0; game < 40; game++)
        {
            using var rig = new GameRig();
            var rules = rig.Rules<Game120GameManager>(gameId: 120, level: 2);
            rules.CreateQuestion(isTutorial: true);
            var asked = rules.gvm.correctAngles;
            Assert.Equal(90, asked[0]);
            Assert.DoesNotContain(90, asked.Skip(1));
            Assert.Equal(4, asked.Distinct().Count());
        }
    }

    [Theory]
    [InlineData(3, 3, 8, 15)]
    [InlineData(3, 2, 6, 20)]
    [InlineData(7, 8, 8, 10)]
    public void HalfTheOptimumInHitsGivesTheNextBoardsTheNextLevelsRingAndTime(
        int level,
        int hits,
        int targets,
        int seconds
    )
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game120GameManager>(gameId: 120, level);
        rules.CreateQuestion(isTutorial: false);
        // The hits must be set between the two boards, because the second CreateQuestion uses them
        // to choose ring and time. At level 3, three hits give 8 targets and 15 s, while two leave
        // 6 targets and 20 s.
        rules.gvm.CorrectCount = hits;
        rules.CreateQuestion(isTutorial: false);
        Assert.Equal((targets, seconds), (rules.TotalTargetCount, rules.Duration));
        Assert.Equal(targets - 4, rules.gvm.wrongAngles.Count);
    }

    // Clips go by the angle's place in the list of angles, not by the angle: clip 7 says 90.
    [Theory]
    [InlineData(15, "en-0")]
    [InlineData(90, "en-7")]
    [InlineData(360, "en-21")]
    [InlineData(30, null)]
    public void AnAngleIsToldByTheClipOfItsPlaceInTheList(int angle, string? clip)
    {
        using var rig = new GameRig();
        rig.Rules<Game120GameManager>(gameId: 120, level: 1);
        // An angle without a clip, such as 30, gives null and not an error.
        Assert.Equal(clip, Game120GameManager.AngleClip(angle));
    }

    /// <summary>
    /// Rounding comes before the wrap, so 359.6 becomes 360 and then 0. Halves go to the even
    /// number, and a negative angle gains a turn.
    /// </summary>
    [Theory]
    [InlineData(359.6f, 0)]
    [InlineData(360, 0)]
    [InlineData(-90, 270)]
    [InlineData(44.5f, 44)]
    [InlineData(45.5f, 46)]
    public void ALanternsAngleReadsBackWholeInOneTurn(float degrees, int reads) =>
        Assert.Equal(reads, Game120GameManager.ReadBack(degrees));

    [Theory]
    [InlineData(0.5f, G120Pull.LetGo)]
    [InlineData(0.51f, G120Pull.Shot)]
    public void OnlyAHoldOfMoreThanHalfASecondShoots(float seconds, G120Pull release)
    {
        var press = new G120Press();
        Assert.Equal(G120Pull.Held, press.Step(true, InBand, Screen, seconds));
        // The releasing step adds none of its own time; otherwise a hold of 0.5 s would already
        // pass the limit and shoot.
        Assert.Equal(release, press.Step(false, InBand, Screen, 1 / 60f));
        Assert.False(press.canRotate);
    }

    [Fact]
    public void AHoldMustBeginInTheMiddleBandButThenAimsAnywhere()
    {
        var press = new G120Press();
        var low = new Vector2(540, 400);
        // A full second is held below the band, and even the release gives None, because no hold
        // ever began.
        for (var i = 0; i < 60; i++)
            Assert.Equal(G120Pull.None, press.Step(true, low, Screen, 1 / 60f));
        Assert.False(press.canRotate);
        Assert.Equal(G120Pull.None, press.Step(false, low, Screen, 1 / 60f));

        // One step inside the band starts the hold, and aiming then survives a second spent
        // outside it.
        press.Step(true, InBand, Screen, 1 / 60f);
        for (var i = 0; i < 60; i++)
            press.Step(true, low, Screen, 1 / 60f);
        Assert.True(press.canRotate);
        // Time held outside the band does not count towards the shot.
        Assert.Equal(G120Pull.LetGo, press.Step(false, low, Screen, 1 / 60f));
    }
}
