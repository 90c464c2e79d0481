/*
 * Checks the game of sorting waste into bins by class. The rules tests deal items and drop them by
 * direct calls, to see how many come per question and how pictures repeat. The scene tests drag
 * items on screen, to see the two guided questions and what a pause does to a drag and to the
 * background sound. Both scene tests go through AtRest before they touch anything, because items
 * and bins move or grow into place first.
 */
using Kivora.Games.Game23;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game23Tests
{
    [Theory]
    // Levels 1 to 3: 5 right drops bring 2 items, and 5 + 2 + 2 + 2 = 11, the first total of 10 or more, bring 3.
    [InlineData(1, new[] { 1, 1, 1, 1, 1, 2, 2, 2, 3, 3, 3 })]
    // The last level grows only once, at half its 28: 9 x 2 = 18.
    [InlineData(12, new[] { 9, 9, 10, 10, 10, 10, 10 })]
    public void AQuestionHoldsAnItemMoreAtHalfTheOptimumAndAnotherAtTheOptimumExceptAtTheLastLevel(
        int level,
        int[] itemsPerQuestion
    )
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game23GameManager>(gameId: 23, level);
        List<int> counts = [];

        // The expected array only sets how many questions are played here; its values are compared
        // at the end.
        foreach (var _ in itemsPerQuestion)
        {
            var items = rules.CreateItems();
            counts.Add(items.Count);
            // Dropping an item on its own class is right and raises the count that decides the
            // next question's size. At level 12, 9 + 9 + 10 = 28 reaches the optimum with the
            // third question, and the count still stays at 10.
            Assert.All(items, item => Assert.True(rules.CheckDrop(item, item.Class)));
            rules.CompleteQuestion();
            rules.CreateNextQuestion();
        }

        Assert.Equal(itemsPerQuestion, counts);
    }

    [Fact]
    public void NoPictureOfAClassComesAgainUntilAllTenHaveCome()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game23GameManager>(gameId: 23, level: 12);
        List<G23Item> drawn = [];
        for (var question = 0; question < 12; question++)
        {
            drawn.AddRange(rules.CreateItems());
            rules.CreateNextQuestion();
        }

        // GroupBy keeps the drawing order, so the chunks are a class's draws 1 to 10, 11 to 20 and
        // so on. A last, shorter chunk must be free of repeats too.
        Assert.All(
            drawn.GroupBy(item => item.Class),
            items =>
                Assert.All(items.Chunk(10), tens => Assert.Equal(tens.Length, tens.DistinctBy(i => i.Picture).Count()))
        );
        Assert.All(drawn, item => Assert.Contains(item.Picture, Game23GameViewModel.Items[item.Class]));
    }

    [Fact]
    public void TheTwoGuidedQuestionsPointAtTheirBinAndKeepPauseAndClockOffUntilTheThird()
    {
        using var rig = new GameRig();
        var game = (Game23SceneController)GameVisit.Open(rig.Driver, gameId: 23, level: 1).Game;
        List<int> guided = [];

        for (var question = 0; question < 2; question++)
        {
            // Waits for the question to settle; before that the item could not be dragged from a
            // fixed place.
            var item = AtRest(rig, game);
            Assert.Single(game._createdWasteList);
            Assert.Equal(item.Item.Class, game._currentTrash!.trashClass);
            Assert.True(game._currentTrash.arrowIcon.Active);
            Assert.False(game.Hud.IsPauseButtonActive);
            Assert.False(game.Hud.timerPanel.IsTicking);
            guided.Add(item.Item.Class);
            rig.Driver.Drag(item, game._currentTrash);
            // The dropped item has to leave the list first. Otherwise AtRest could return it again
            // in the next round instead of the new item.
            rig.Driver.WaitUntil(() => !game._createdWasteList.Contains(item));
        }
        // Called only to wait until the third question is dealt; the item itself is not used.
        AtRest(rig, game);

        Assert.Equal([0, 1], guided);
        Assert.Null(game._currentTrash);
        Assert.True(game.Hud.IsPauseButtonActive);
        Assert.True(game.Hud.timerPanel.IsTicking);
    }

    [Fact]
    public void AfterPausesOneBackgroundLoopPlaysAndADragThatAPauseCutsOffPutsTheItemBack()
    {
        using var rig = new GameRig();
        var game = (Game23SceneController)GameVisit.Open(rig.Driver, gameId: 23, level: 5).Game;
        var item = AtRest(rig, game);
        // A bin of another class is chosen on purpose: if the interrupted drag still counted as a
        // drop, it would show up as a wrong answer.
        var bin = game._createdTrashList.First(bin => bin.trashClass != item.Item.Class);

        for (var pause = 0; pause < 3; pause++)
        {
            rig.Driver.Press(item);
            rig.Driver.MoveTo(bin.Node.WorldRect.Center, 0.3f);
            // The pause comes while the item is held over the bin, and the finger is lifted only
            // after it, during the pause.
            rig.Driver.Back();
            rig.Driver.Release();
            rig.Driver.Wait(0.5f);
            Assert.Equal(0, LoopsPlaying(rig));
            rig.Driver.Tap("Resume");
            rig.Driver.WaitUntil(() => item.IsAtRest);
        }

        // After three pauses and resumes exactly one loop may sound. A resume that started a loop
        // beside the old one would give more.
        Assert.Equal(1, LoopsPlaying(rig));
        Assert.Equal((0, 0), (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount));
    }

    /// <summary>
    /// Inactive nodes are searched too, so a loop playing on a hidden node is counted.
    /// </summary>
    private static int LoopsPlaying(GameRig rig) =>
        rig
            .Driver.World.Root.FindAll<AudioSource>(includeInactive: true)
            .Count(source => source.IsPlaying && source.Clip == GameAssets.Sound("Background"));

    /// <summary>
    /// Returns the first item once all items lie still and all bins have grown to full size. The
    /// count is tested first because All is true for an empty list, which would end the wait before
    /// anything is dealt.
    /// </summary>
    private static G23Waste AtRest(GameRig rig, Game23SceneController game)
    {
        rig.Driver.WaitUntil(() =>
            game._createdWasteList.Count > 0
            && game._createdWasteList.All(item => item.IsAtRest)
            && game._createdTrashList.All(bin => bin.Node.Scale.X == 1)
        );
        return game._createdWasteList[0];
    }
}
