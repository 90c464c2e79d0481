/*
 * Tests the state that GymExerciseManager keeps for a run: its exercises, the music keys drawn,
 * the clips, and the places in them that NextExercise moves on. The types or exercises are set
 * first, then music is picked or clips are handed over, and only then is the run walked through.
 */
namespace Kivora.Fitness.Tests;

public sealed class ExerciseRunTests : GymFixture
{
    [Fact]
    public void ExercisesOfOneTypeInARowShareTheirMusicAndATypeThatComesBackDrawsAgain()
    {
        // The types are 1, 1, 2, 2 and 1 again; type 2 has a single piece.
        Run.SetTypes([1, 2, 4, 4, 1]);
        Run.PickMusics();

        var keys = Run.MusicIds;
        Assert.Equal(keys[0], keys[1]);
        Assert.Equal(keys[2], keys[3]);
        Assert.Equal("2-1", keys[2]);
        // Type 1 has two pieces and each draw may give either, so the two keys may be equal or
        // not.
        Assert.All([keys[0], keys[4]], key => Assert.Matches("^1-[12]$", key));
    }

    [Fact]
    public void TheMusicOfATypeThatComesBackIsItsOwnPiece()
    {
        // The types are 1, 2 and 1 with only two clips, so the third exercise must find its clip
        // by type and not by its place.
        Run.SetTypes([1, 4, 2]);
        Run.SetMusicClips([Clip("1-2"), Clip("2-1")]);

        Assert.Equal("1-2", Run.FirstMusicClip()!.Name);
        Run.NextExercise();
        Assert.Equal("2-1", Run.NextMusicClip()!.Name);
        Run.NextExercise();
        Assert.Equal("1-2", Run.NextMusicClip()!.Name);
    }

    [Fact]
    public void ClipsAreFoundByTheirKeysWhateverCameBefore()
    {
        // Exercise 4 has two parts and comes twice, so an exercise's place in the run is not its
        // clip's place in the list.
        List<int> ids = [4, 4, 1];
        Run.SetExercises(ids);
        Run.SetAnimationClips([new("4_1", ""), new("4_2", ""), new("1", "")]);

        Assert.Equal("4_1", Run.GetCurrentAnimationClip(ids).Key);
        Assert.Equal("4_2", Run.GetSecondPartOfCurrentClip(ids).Key);

        // The first part was cut short, so its second part never started.
        Run.NextExercise();
        Assert.Equal("4_1", Run.GetCurrentAnimationClip(ids).Key);
        // Set by hand, as if the second part had played; the lookup must still land on exercise 1.
        Run.IsLastAnimTwoPiece = true;
        Run.NextExercise();
        Assert.Equal("1", Run.GetCurrentAnimationClip(ids).Key);
    }

    [Fact]
    public void EndingARunForgetsItsStateButKeepsTodaysList()
    {
        Run.SetDailyExercises([1, 2, 3, 4]);
        Run.SetTypes(Run.DailyExercises);
        Run.PickMusics();
        Run.NextExercise();

        Run.ClearState();

        Assert.Equal(
            (0, 0, 0, 0, 0, 4),
            (
                Run.CurrentExerciseIndex,
                Run.CurrentAudioIndex,
                Run.CurrentAnimIndex,
                Run.CurrentMusicIndex,
                Run.MusicIds.Count,
                Run.DailyExerciseCount
            )
        );
    }

    [Fact]
    public void AnotherChildStartsWithoutAList()
    {
        Run.SetDailyExercises([1, 2]);
        Run.SetExercises([3]);

        // Stands for the arrival of a profile, on which the manager empties both lists.
        KRNotificationCenter.instance.PostNotification(null, NotificationType.ProfileReceived);

        Assert.Equal((0, 0), (Run.DailyExerciseCount, Run.ExerciseCount));
    }

    /// <summary>
    /// The tests read only the name, so the clip's bytes can be empty.
    /// </summary>
    private static AudioClip Clip(string name) => AudioClip.FromEncoded(name, 1, () => []);
}
