/*
 * Checks game 138, in which notes of a melody fall towards a zone and are hit with the key of
 * their lane. The first tests read the row of each level and feed CheckAnswer directly, to pin
 * down the counts, the spacing and the score. The others open the scene, wait for a note to reach
 * a certain state and tap keys, to cover early presses, reused note copies and the end of the
 * game. Several rely on level 2 having 23 notes and no rests, played three times.
 */
using Kivora.Games.Game138;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game138Tests
{
    // For each level: the steps of its melody, rests included, the notes among them, the passes and the notes of the game.
    [Theory]
    [InlineData(1, 27, 24, 3, 72)]
    [InlineData(2, 23, 23, 3, 69)]
    [InlineData(3, 30, 24, 3, 72)]
    [InlineData(4, 31, 27, 3, 81)]
    [InlineData(5, 31, 30, 3, 90)]
    [InlineData(6, 46, 42, 3, 126)]
    [InlineData(7, 40, 37, 3, 111)]
    [InlineData(8, 65, 63, 2, 126)]
    [InlineData(9, 94, 80, 1, 80)]
    [InlineData(10, 50, 43, 3, 129)]
    [InlineData(11, 97, 81, 1, 81)]
    [InlineData(12, 28, 25, 3, 75)]
    [InlineData(13, 47, 42, 3, 126)]
    [InlineData(14, 39, 36, 3, 108)]
    [InlineData(15, 31, 27, 3, 81)]
    [InlineData(16, 49, 44, 3, 132)]
    [InlineData(17, 66, 59, 2, 118)]
    [InlineData(18, 54, 50, 2, 100)]
    public void EachLevelPlaysItsMelodyAsOftenAsItsLengthAllowsAndCountsNotesOnly(
        int level,
        int steps,
        int notes,
        int passes,
        int optimum
    )
    {
        using var rig = new GameRig();
        var gvm = rig.Rules<Game138GameManager>(gameId: 138, level).gvm;
        var row = gvm.Row;
        Assert.Equal((steps, notes, passes, optimum), (row.MusicalNoteCount, row.NotesPerPass, row.LoopCount, optimum));
        // The optimum leaves rests out and the question count includes them: level 1 has 24 × 3 =
        // 72 notes but 27 × 3 = 81 steps.
        Assert.Equal(optimum, gvm.Rules.OptimumQuestionCount);
        Assert.Equal(passes * steps, gvm.Rules.QuestionCount);
        Assert.All(row.Music, note => Assert.InRange(note, 0, 8));
        // The melody's time is spread evenly over its steps, so a rest takes as long as a note.
        Assert.Equal(row.MusicTime / (float)steps, row.SpawnRate, 4);
    }

    [Fact]
    public void AtEveryLevelTheZoneIsPassedBeforeTheNextNoteComesAndNotesNeverOverlap()
    {
        using var rig = new GameRig();
        for (var level = 1; level <= 18; level++)
        {
            var row = rig.Rules<Game138GameManager>(gameId: 138, level).gvm.Row;
            var gap = Game138Templates.NoteGap(row);
            // A note's strip must clear the whole zone within one gap, or two notes could be in
            // the zone together and a key press would have two candidates.
            Assert.True(Game138Templates.ZoneHeight(row) + Game138Templates.NoteStrip <= gap, $"level {level}");
            Assert.True(Game138Templates.NoteSide < gap, $"level {level}");
        }
    }

    [Theory]
    [InlineData(true, 200, 0)]
    [InlineData(false, 100, 0)]
    public void EveryNoteHitScoresOnceOrTwiceInTheMiddle(bool isDouble, int score, int wrong)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game138GameManager>(gameId: 138, level: 2);
        // The loop answers each of the level's 69 notes, so the shares of 100 / 69, about 1.45
        // each, must add up to 100 without a rounding loss, and to 200 when doubled.
        for (var note = 0; note < rules.gvm.Row.OptimumQuestionCount; note++)
            rules.CheckAnswer(isCorrect: true, isDouble);
        Assert.Equal((score, wrong), (rules.gvm.Gold, rules.gvm.WrongCount));
    }

    [Fact]
    public void AGameOfMissesScoresNothingAndCountsEveryNoteWrong()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game138GameManager>(gameId: 138, level: 11);
        // 81 is the number of notes at level 11, rests left out.
        for (var note = 0; note < 81; note++)
            rules.CheckAnswer(isCorrect: false, isDouble: false);
        Assert.Equal((0, 0, 81), (rules.gvm.Gold, rules.gvm.CorrectCount, rules.gvm.WrongCount));
    }

    [Fact]
    public void TheFirstKeyPressedBeforeAnyNoteHasComePlaysItsOwnNote()
    {
        using var rig = new GameRig();
        var game = Open(rig, level: 2);
        var heard = new List<string>();
        game.Node.World.Audio.ClipStarted += (_, clip) => heard.Add(clip.Name);
        rig.Driver.WaitUntil(() => game.isInteractable);
        // The first note must have id 0 for the sound expected below to be its own.
        Assert.Equal(0, game.noteElements[0].noteElementId);

        rig.Driver.Tap(game.notes[0]);
        Assert.Contains(Game138GameManager.NoteSounds[0], heard);
        // An early press sounds the key but is judged neither right nor wrong.
        Assert.Equal(0, game.Manager.ViewModel.CorrectCount + game.Manager.ViewModel.WrongCount);
    }

    [Fact]
    public void ACopyHandedOutAgainComesWithoutTheDoubleOfItsLastFall()
    {
        using var rig = new GameRig();
        var game = Open(rig, level: 2);
        rig.Driver.WaitUntil(() => game.isInteractable);
        var poolSize = game.noteElements.Count;

        // The first note of the second pass is the first copy again; let it be hit in the zone's middle the first time.
        var first = game.noteElements[0];
        rig.Driver.WaitUntil(() => first.x2);
        rig.Driver.Tap(game.notes[G138Lanes.Of(first.noteElementId)]);
        Assert.False(first.Node.Active);
        // The hit has just switched the copy off, so finding it active again, with the list back
        // at its starting length, means it has been handed out for the next pass.
        rig.Driver.WaitUntil(() => game.noteElements.Count == poolSize && first.Node.Active, limit: 60);
        Assert.False(first.x2);
        Assert.False(first.isReady);
    }

    [Fact]
    public void AWrongKeyWhileTheLastNoteLeadsEndsNothingAndTheGameEndsOnThatNotesMiss()
    {
        using var rig = new GameRig();
        var game = Open(rig, level: 2);
        // No key is pressed until now, so the notes before the last have been missed; the long
        // limit leaves time for three passes.
        rig.Driver.WaitUntil(
            () => game.noteElements.Count > 0 && game.noteElements[0] is { isLast: true, isReady: true },
            limit: 200
        );
        var last = game.noteElements[0];
        // Only lanes 1 to 4 are considered, without the leading note's own lane, so the press is
        // surely a wrong one.
        var wrongKey = game.notes.First(key =>
            key.Lane is >= 1 and <= 4 && key.Lane != G138Lanes.Of(last.noteElementId)
        );

        rig.Driver.Tap(wrongKey);
        Assert.False(game.Manager.IsEnded);
        rig.Driver.WaitUntil(() => game.Manager.IsEnded, limit: 5);
        // 23 × 3 = 69, so the wrong key and the miss together count the last note once.
        Assert.Equal(69, game.Manager.ViewModel.WrongCount);
    }

    private static Game138SceneController Open(GameRig rig, int level) =>
        (Game138SceneController)GameVisit.Open(rig.Driver, gameId: 138, level).Game;
}
