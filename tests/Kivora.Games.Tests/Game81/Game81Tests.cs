using Kivora.Games.Game81;
using Kivora.Games.Game83;
using Kivora.Games.Shared;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game81Tests
{
    public static TheoryData<string, int, int> Books()
    {
        var books = new TheoryData<string, int, int>();
        foreach (var language in new[] { "tr", "en", "de", "us_es", "pt_br" })
        foreach (var game in new[] { 81, 83 })
        foreach (var level in new[] { 1, 8, 9, 17 })
            books.Add(language, game, level);
        return books;
    }

    // The content is refused when the game opens; reaching the rules at all shows that it fills the level.
    [Theory]
    [MemberData(nameof(Books))]
    public void EveryLanguageFillsTheHardestLevelOfEachDifficultyWithPicturedThings(
        string language,
        int game,
        int level
    )
    {
        using var rig = new GameRig(language: language);
        var gvm =
            game == 81
                ? (BookViewModel)rig.Rules<BookManager<Game81GameViewModel>>(game, level).gvm
                : rig.Rules<BookManager<Game83GameViewModel>>(game, level).gvm;

        var hardest = BookLevel
            .Table(game == 81 ? [1, 4, 9] : [1, 9])
            .Last(row => row.Difficulty == gvm.Row.Difficulty);
        Assert.True(gvm.candidates.Count - 1 >= hardest.PageCount, $"{gvm.candidates.Count} candidates");
        Assert.All(
            gvm.candidates[..^1],
            entry => Assert.True(KRAssetBundleManager.instance.IsCanGetGameSprite(entry.Picture), entry.Picture)
        );
    }

    [Fact]
    public void TheAnimalBookTakesOnlyTheAnimalsThatItsBundleMarks()
    {
        using var rig = new GameRig();
        var easy = rig.Rules<BookManager<Game83GameViewModel>>(83, level: 1).gvm.candidates;
        var hard = rig.Rules<BookManager<Game83GameViewModel>>(83, level: 9).gvm.candidates;

        Assert.Equal(Enumerable.Range(0, 12), easy.Select(entry => entry.Id));
        Assert.Equal(Enumerable.Range(12, 21), hard.Select(entry => entry.Id));
        Assert.All(easy.Concat(hard), entry => Assert.Equal($"{entry.Id + 1}", entry.Picture));
    }

    [Fact]
    public void APageStaysItsTimeAndASecondAndTheNamesOpenOnlyOnceTheQuestionPageHasSettled()
    {
        using var rig = new GameRig();
        var game = (Game81SceneController)GameVisit.Open(rig.Driver, gameId: 81, level: 1).Game;
        Assert.True(rig.Driver.TryWaitUntil(() => game._questionProgressIndex == 1, 60));
        var second = rig.Driver.Seconds;
        Assert.True(rig.Driver.TryWaitUntil(() => game._questionProgressIndex == 2, 60));
        // Four seconds of the level's own, the second that every page adds, and the turn before the showing begins.
        Assert.Equal(4 + 1 + 1.5, rig.Driver.Seconds - second, tolerance: 0.1);

        Assert.True(rig.Driver.TryWaitUntil(() => game.firstPage is { IsQuestion: true }, 60));
        var page = game.firstPage!;
        var asked = rig.Driver.Seconds;
        Assert.All(page.buttons!.Buttons, button => Assert.False(button.Interactable));
        Assert.True(rig.Driver.TryWaitUntil(() => page.buttons.Buttons.All(button => button.Interactable), 5));
        Assert.Equal(1.7, rig.Driver.Seconds - asked, tolerance: 0.1);

        page.buttons.Right.G64ButtonClick();
        page.buttons.Right.G64ButtonClick();
        Assert.Equal((1, 0), (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount));
    }

    [Theory]
    [InlineData(81, 16, 119, 19)]
    [InlineData(83, 12, 136, 15)]
    [InlineData(81, 1, 133, 4)]
    public void EveryNameRightScoresBeyondAHundredAndTheRecordHasNoAnswerTime(int game, int level, int score, int pages)
    {
        using var rig = new GameRig();
        var visit = GameVisit.Open(rig.Driver, game, level);
        var rules = visit.Game.Manager;

        while (!rules.IsLastQuestion)
        {
            rules.BeginQuestion();
            rules.RecordAnswer(isRight: true);
        }
        rules.Finish();
        visit.CloseSummary();

        Assert.Equal(
            (score, pages, 0, -1f),
            (visit.End!.score, visit.End.correctCount, visit.End.wrongCount, visit.End.averageAnswerTime)
        );
    }
}
