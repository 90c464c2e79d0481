/*
 * Checks a game in which a spoken letter is matched to one of the letters on balloons. The first
 * test ties the alphabet of each language to its clips, which are named by the letter's place, so
 * order and length both matter. The others play the scene through GameRig, picking windows that
 * can be clicked by comparing their letter with gvm.targetLetter, which moves on as the game goes.
 */
using Kivora.Games.Game95;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game95Tests
{
    [Theory]
    [InlineData("tr", 29)]
    [InlineData("en", 26)]
    [InlineData("de", 29)]
    [InlineData("us_es", 27)]
    [InlineData("pt_br", 26)]
    public void EveryLetterHasItsClipNumberedFromZeroByItsPlace(string language, int count)
    {
        using var rig = new GameRig(language: language);
        var letters = rig.Rules<Game95GameManager>(gameId: 95, level: 1).gvm.letters;

        Assert.Equal(count, letters.Length);
        Assert.Equal(count, letters.Distinct().Count());
        Assert.All(letters, letter => Assert.True(char.IsUpper(letter), $"{letter}"));
        bool IsClip(int place) => KRAssetBundleManager.instance.IsCanGetGameSprite($"{language}_{place}");
        Assert.All(Enumerable.Range(0, count), place => Assert.True(IsClip(place), $"{place}"));
        // Places count from 0, so 26 letters use 0 to 25 and a clip numbered 26 would mean that
        // letters and clips have drifted apart.
        Assert.False(IsClip(count));
        if (language == "tr")
            Assert.Equal("HIİJ", letters[letters.IndexOf('H')..(letters.IndexOf('J') + 1)]);
    }

    // The speaker is still lighting its waves from a tap when the next letter comes: that letter is heard at once.
    [Fact]
    public void ANewLetterIsSaidAtOnceEvenWhileTheSpeakerIsStillSpeaking()
    {
        using var rig = new GameRig();
        var game = (Game95SceneController)GameVisit.Open(rig.Driver, gameId: 95, level: 1).Game;
        var gvm = game.gm.gvm;
        List<string> heard = [];
        game.Node.World.Audio.ClipStarted += (_, clip) => heard.Add(clip.Name);
        Assert.True(
            rig.Driver.TryWaitUntil(() => game.windows.Any(w => w.canClick && w.letter == gvm.targetLetter), 30)
        );

        rig.Driver.Tap(game.windows.First(w => w.canClick && w.letter == gvm.targetLetter));
        rig.Driver.Wait(0.7f);
        game.speaker.HandleClick();
        Assert.True(game.speaker.IsSpeaking);
        // Drops what the tap and the speaker have played so far, so that what remains comes from
        // the new letter.
        heard.Clear();
        rig.Driver.Wait(0.4f);

        // The target is read after the wait and is the new letter by then; the prefix leaves out
        // sounds that are not letters, and exactly one clip may remain.
        Assert.Equal([game.gm.ClipOf(gvm.targetLetter)], heard.Where(name => name.StartsWith("en_")));
    }

    [Fact]
    public void ThreeWrongBalloonsEndTheGameBeforeTheClockWithTheMinuteSharedAmongThem()
    {
        using var rig = new GameRig();
        var visit = GameVisit.Open(rig.Driver, gameId: 95, level: 1);
        var game = (Game95SceneController)visit.Game;
        var gvm = game.gm.gvm;
        Assert.True(rig.Driver.TryWaitUntil(() => game.HasBegun, 30));
        var begun = rig.Driver.Seconds;

        // The target may change between taps, so a wrong window is sought afresh each time.
        while (gvm.WrongCount < 3)
        {
            Assert.True(
                rig.Driver.TryWaitUntil(
                    () => game.isInteractable && game.windows.Any(w => w.canClick && w.letter != gvm.targetLetter),
                    20
                )
            );
            rig.Driver.Tap(game.windows.First(w => w.canClick && w.letter != gvm.targetLetter));
        }
        Assert.True(rig.Driver.TryWaitUntil(() => visit.Summary is not null, 10));
        Assert.True(rig.Driver.Seconds - begun < Game95GameViewModel.TotalTime);
        visit.CloseSummary();

        // The average is not measured from the taps: 60 seconds shared among three answers give
        // 20, although the game ended sooner.
        Assert.Equal(
            (0, 0, 3, 20f),
            (visit.End!.score, visit.End.correctCount, visit.End.wrongCount, visit.End.averageAnswerTime)
        );
    }
}
