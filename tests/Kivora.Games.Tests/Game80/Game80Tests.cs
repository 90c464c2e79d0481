/*
 * Checks the rules of the key and lock game through its manager: what a question holds, when the
 * locks get harder, and what a finished game scores. CreateQuestion fills the view model's keys,
 * holes and correctHoleIndex, and RecordAnswer counts the answer. The tests that play a whole game
 * repeat the two until AllAsked. The key and each lock are lists of shape numbers compared place
 * by place.
 */
using Kivora.Games.Game80;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game80Tests
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(12)]
    public void OneLockFitsAndEveryOtherDiffersFromTheKeyInTheLevelsNumberOfPlaces(int level)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game80GameManager>(gameId: 80, level);
        var (gvm, row) = (rules.gvm, rules.gvm.Row);

        for (var question = 0; question < 300; question++)
        {
            // A game ends after ten keys, so the index goes back to 0 to let 300 questions be
            // dealt, each as a first one.
            gvm.currentQuestionIndex = 0;
            rules.CreateQuestion();
            Assert.Equal(row.KeyCount, gvm.keys.Distinct().Count());
            Assert.Equal(row.RowCount, gvm.holes.Count);
            // The shapes are joined into text because Distinct would compare the lists themselves
            // by reference.
            Assert.Equal(gvm.holes.Count, gvm.holes.Select(holes => string.Join(',', holes)).Distinct().Count());
            Assert.Equal(gvm.keys, gvm.holes[gvm.correctHoleIndex]);
            foreach (var (index, holes) in gvm.holes.Index().Where(pair => pair.Index != gvm.correctHoleIndex))
            {
                // Counts the places that differ: a key 1,2,3 and a lock 1,5,3 differ in one.
                Assert.Equal(row.DifferentKeyCount, holes.Zip(gvm.keys).Count(pair => pair.First != pair.Second));
                Assert.All(holes, shape => Assert.InRange(shape, 0, Game80GameViewModel.totalKeyCount - 1));
                Assert.False(rules.IsRightLock(index));
            }
        }
    }

    /// <summary>
    /// The locks rise while the key may get shorter: level 6 goes from 5 shapes to 4. Level 12 has
    /// no next level, so its numbers stay.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3, 2)]
    [InlineData(6, 5, 4, 4)]
    [InlineData(12, 7, 7, 4)]
    public void FromTheFirstKeyAfterHalfTheOptimumTheNextLevelsLocksComeAndAGameHasTenKeys(
        int level,
        int keyBefore,
        int keyAfter,
        int locksAfter
    )
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game80GameManager>(gameId: 80, level);
        var gvm = rules.gvm;
        List<(int Key, int Locks)> asked = [];

        while (!rules.AllAsked)
        {
            rules.CreateQuestion();
            asked.Add((gvm.keys.Count, gvm.holes.Count));
            rules.RecordAnswer(isRight: true);
        }

        // Integer division; the question at this index is the first that follows the next level's
        // row.
        var half = gvm.Row.OptimumQuestionCount / 2;
        Assert.Equal(10, asked.Count);
        Assert.All(asked[..half], question => Assert.Equal((keyBefore, gvm.Row.RowCount), question));
        Assert.All(asked[half..], question => Assert.Equal((keyAfter, locksAfter), question));
        // The harder questions leave the recorded level and the worth of an answer as they were.
        Assert.Equal((level, 100f / gvm.Row.OptimumQuestionCount), (gvm.Level, gvm.unitScore));
    }

    [Fact]
    public void TenRightKeysAtLevelOneScore167AndTheRecordHasNoAnswerTime()
    {
        using var rig = new GameRig();
        var visit = GameVisit.Open(rig.Driver, gameId: 80, level: 1);
        var rules = (Game80GameManager)visit.Game.Manager;

        while (!rules.AllAsked)
        {
            rules.CreateQuestion();
            rules.RecordAnswer(isRight: true);
        }
        rules.Finish();
        visit.CloseSummary();

        // The score may pass 100: ten keys at 100/6 each give 166.7, rounded to 167. An average
        // time of -1 marks that none was recorded.
        Assert.Equal(
            (167, 10, 0, -1f),
            (visit.End!.score, visit.End.correctCount, visit.End.wrongCount, visit.End.averageAnswerTime)
        );
    }
}
