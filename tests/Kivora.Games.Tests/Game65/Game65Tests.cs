/*
 * Checks game 65, which asks for each chosen instrument first by picture and later by sound.
 * Instruments are numbered from 1, and the number names both the sprite and the sound, while the
 * lists of names and difficulties are read at the number minus one. The rule tests call
 * CreateQuestion to choose the instruments and CreateAnswerOptions to order the questions before
 * they read any answer. The scene test follows the pages of a running game and the audio source
 * that each page owns while its sound plays.
 */
using Kivora.Games.Game65;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game65Tests
{
    [Theory]
    [InlineData("tr")]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("us_es")]
    [InlineData("pt_br")]
    public void EveryLanguageNamesEnoughInstrumentsOfEachDifficultyEachWithItsPictureAndSound(string language)
    {
        using var rig = new GameRig(language: language);
        var gvm = rig.Rules<Game65GameManager>(gameId: 65, level: 10).gvm;
        var (names, levels) = (gvm.instrumentListLocal, gvm.instrumentLevelList);

        // The two arrays are read side by side by position, so a missing entry in one would give
        // instruments the wrong difficulty.
        Assert.Equal(names.Length, levels.Length);
        Assert.Equal(names.Length, names.Distinct().Count());
        Assert.All(levels, level => Assert.InRange(level, 1, 3));
        // The last entry is never drawn, so it does not count.
        var drawable = levels[..^1];
        // The needs are cumulative: 4 instruments of difficulty 1, 8 of difficulty 1 or 2, and 11
        // of all three together.
        foreach (var (hardest, needed) in new[] { (1, 4), (2, 8), (3, 11) })
            Assert.True(drawable.Count(level => level <= hardest) >= needed, $"{needed} up to difficulty {hardest}");
        foreach (var number in Enumerable.Range(1, drawable.Length))
        {
            Assert.NotNull(GameAssets.Sprite($"{number}"));
            // The pattern fails both for a missing sound and for one of half a second or less.
            Assert.True(GameAssets.Sound($"{number}") is { Length: > 0.5f }, $"instrument {number} has a sound");
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(10)]
    public void EachInstrumentIsAskedOnceByPictureAndThenOnceBySoundAndNoneIsHarderThanTheLevel(int level)
    {
        using var rig = new GameRig();
        for (var game = 0; game < 4; game++)
        {
            var rules = rig.Rules<Game65GameManager>(gameId: 65, level);
            var gvm = rules.gvm;
            // The order matters: the instruments have to be chosen before the sequence of
            // questions about them can be made.
            rules.CreateQuestion();
            rules.CreateAnswerOptions();

            var count = gvm.Row.InstrumentCount;
            Assert.Equal(count, gvm.questionListIndexes.Distinct().Count());
            Assert.All(
                gvm.questionListIndexes,
                number =>
                {
                    // The upper bound is one less than the number of names, which keeps the last
                    // entry out of the draw.
                    Assert.InRange(number, 1, gvm.instrumentListLocal.Length - 1);
                    Assert.True(gvm.instrumentLevelList[number - 1] <= gvm.Row.DifficultyLevel);
                }
            );
            // The sequence holds positions among the chosen instruments, not instrument numbers.
            // With four instruments, the first four entries and the last four must each be 0 to 3
            // in some order.
            var asked = Enumerable.Range(0, 2 * count).Select(rules.ReturnAnswerOptions).ToList();
            Assert.Equal(Enumerable.Range(0, count), asked[..count].Order());
            Assert.Equal(Enumerable.Range(0, count), asked[count..].Order());
            // The change from picture to sound falls exactly between the two halves, at question
            // number count.
            Assert.True(rules.IsPictureQuestion(count - 1) && !rules.IsPictureQuestion(count));

            for (var question = 0; question < 2 * count; question++)
            {
                // The argument is the number of wrong names, so one less than the options, and the
                // right name comes first in the result. No question number is passed: the manager
                // keeps its own place, so each pass must ask for the names once and answer once to
                // stay in step with asked.
                var names = rules.AnswerNames(gvm.Row.OptionCount - 1);
                Assert.Equal(rules.ReturnInstrumentName(asked[question]), names[0]);
                Assert.Equal(gvm.Row.OptionCount, names.Distinct().Count());
                // Wrong names too come from the instruments chosen for this game, not from the
                // whole list.
                Assert.All(
                    names,
                    name => Assert.Contains(name, Enumerable.Range(0, count).Select(rules.ReturnInstrumentName))
                );
                Assert.True(rules.CheckAnswer(names[0]));
            }
            Assert.Equal(2 * count, gvm.CorrectCount);
        }
    }

    [Fact]
    public void TooFewInstrumentsOfTheAllowedDifficultyAreRefusedInsteadOfDrawnForEver()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game65GameManager>(gameId: 65, level: 3);
        // Only three of the easiest are left where the level needs four.
        rules.gvm.instrumentLevelList[0] = 2;
        Assert.Throws<InvalidOperationException>(rules.CreateQuestion);
    }

    [Fact]
    public void APageTellsTheSoundsLengthInAdvanceStopsItsOneSourceAndPlaysAgainAfterEverySoundIsKilled()
    {
        using var rig = new GameRig();
        var game = (Game65SceneController)GameVisit.Open(rig.Driver, gameId: 65, level: 1).Game;
        Assert.True(rig.Driver.TryWaitUntil(() => game.firstPage?.tempAudioSource is { IsPlaying: true }, 30));
        var page = game.firstPage!;
        // Kept in a local because the page drops its reference when it is turned, and the source
        // must still be asked whether it stopped.
        var source = page.tempAudioSource!;
        Assert.True(game.Hud.IsPauseButtonActive is false, "pausing is off while the instrument plays");

        page.ButtonForward();
        Assert.False(source.IsPlaying);
        Assert.Null(page.tempAudioSource);
        // Kills the sounds between two pages, so the wait below shows that the next page can still
        // start its own.
        KRSoundManager.instance.GameSoundKillerMain();

        Assert.True(
            rig.Driver.TryWaitUntil(
                () => game.firstPage != page && game.firstPage?.tempAudioSource is { IsPlaying: true },
                30
            )
        );
        // This page is left alone, unlike the first, to see it turn by itself.
        var second = game.firstPage!;
        Assert.True(second.instrumentAudio!.Length > 0);
        // The page turns on by itself a second after the sound's end, and not again.
        var turnedAt = rig.Driver.Seconds;
        Assert.True(rig.Driver.TryWaitUntil(() => game.firstPage != second, 30));
        // Time runs from the moment the sound was seen playing. For a sound of 2 seconds the page
        // must turn between 2.9 and 3.3 seconds later, which leaves room for the polling.
        Assert.InRange(
            rig.Driver.Seconds - turnedAt,
            second.instrumentAudio.Length + 0.9f,
            second.instrumentAudio.Length + 1.3f
        );
    }
}
