/*
 * Checks the book games 81 and 83, and the name buttons that game 65 shares with them. The content
 * tests read the candidates that BookManager picks for a level. The timing test follows the
 * running scene by its progress index and first page, and the scoring test plays a whole book
 * through the manager. The last test builds pages of names inside the opened book and measures
 * each label as it appears on the screen.
 */
using Kivora.Games.Game65;
using Kivora.Games.Game81;
using Kivora.Games.Game83;
using Kivora.Games.Shared;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game81Tests
{
    /// <summary>
    /// Five languages, two games and four levels make 40 cases.
    /// </summary>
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
        // The two managers have different type arguments, so the view model is cast to the base
        // class that both branches share.
        var gvm =
            game == 81
                ? (BookViewModel)rig.Rules<BookManager<Game81GameViewModel>>(game, level).gvm
                : rig.Rules<BookManager<Game83GameViewModel>>(game, level).gvm;

        // The last row of the same difficulty is taken as the hardest, so an easier level is also
        // held to the most pages that its candidates must fill.
        var hardest = BookLevel
            .Table(game == 81 ? [1, 4, 9] : [1, 9])
            .Last(row => row.Difficulty == gvm.Row.Difficulty);
        // The last candidate is left out of the count and of the picture check below: 20
        // candidates can fill 19 pages at most.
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

        // The second argument of Range is a count: the easy animals have the ids 0 to 11 and the
        // hard ones 12 to 32, so the groups do not overlap.
        Assert.Equal(Enumerable.Range(0, 12), easy.Select(entry => entry.Id));
        Assert.Equal(Enumerable.Range(12, 21), hard.Select(entry => entry.Id));
        // Pictures are numbered from 1 and ids from 0, so id 0 has picture "1".
        Assert.All(easy.Concat(hard), entry => Assert.Equal($"{entry.Id + 1}", entry.Picture));
    }

    [Fact]
    public void APageStaysItsTimeAndASecondAndTheNamesOpenOnlyOnceTheQuestionPageHasSettled()
    {
        using var rig = new GameRig();
        var game = (Game81SceneController)GameVisit.Open(rig.Driver, gameId: 81, level: 1).Game;
        // Timing starts at a page change, which keeps the opening of the game out of the measured
        // time.
        Assert.True(rig.Driver.TryWaitUntil(() => game._questionProgressIndex == 1, 60));
        var second = rig.Driver.Seconds;
        Assert.True(rig.Driver.TryWaitUntil(() => game._questionProgressIndex == 2, 60));
        // Four seconds of the level's own, the second that every page adds, and the turn before the showing begins.
        Assert.Equal(4 + 1 + 1.5, rig.Driver.Seconds - second, tolerance: 0.1);

        // The pattern also fails on null, so the wait is safe to run while no page is up.
        Assert.True(rig.Driver.TryWaitUntil(() => game.firstPage is { IsQuestion: true }, 60));
        var page = game.firstPage!;
        var asked = rig.Driver.Seconds;
        // The buttons are there from the start but locked, so a tap during the turn cannot answer.
        Assert.All(page.buttons!.Buttons, button => Assert.False(button.Interactable));
        Assert.True(rig.Driver.TryWaitUntil(() => page.buttons.Buttons.All(button => button.Interactable), 5));
        Assert.Equal(1.7, rig.Driver.Seconds - asked, tolerance: 0.1);

        // Clicked twice in a row on purpose: the second click must not count the same answer
        // again.
        page.buttons.Right.G64ButtonClick();
        page.buttons.Right.G64ButtonClick();
        Assert.Equal((1, 0), (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount));
    }

    /// <summary>
    /// The scores agree with a fixed worth per page, rounded at the end: 4 pages at 100/3 give 133,
    /// 15 at 100/11 give 136, and 19 at 100/16 give 119.
    /// </summary>
    [Theory]
    [InlineData(81, 16, 119, 19)]
    [InlineData(83, 12, 136, 15)]
    [InlineData(81, 1, 133, 4)]
    public void EveryNameRightScoresBeyondAHundredAndTheRecordHasNoAnswerTime(int game, int level, int score, int pages)
    {
        using var rig = new GameRig();
        var visit = GameVisit.Open(rig.Driver, game, level);
        var rules = visit.Game.Manager;

        // BeginQuestion comes before each answer, as in play, and the loop stops once the last
        // page has been begun and answered.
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

    public static TheoryData<string, int> NamedBooks()
    {
        var books = new TheoryData<string, int>();
        foreach (var language in new[] { "tr", "en", "de", "us_es", "pt_br" })
        foreach (var game in new[] { 81, 83, 65 })
            books.Add(language, game);
        return books;
    }

    // A child reads 40 px or more on the screen, and no sticker hides a letter; the names are asked four at a time, the
    // longest together.
    [Theory]
    [MemberData(nameof(NamedBooks))]
    public void EveryNameOfTheBookReadsAtAChildsSizeInsideItsButtonClearOfItsStickersEvenBesideTheLongestOnes(
        string language,
        int game
    )
    {
        const float ChildSize = 40;
        using var rig = new GameRig(language: language);
        var scene = GameVisit.Open(rig.Driver, game, level: 1).Game;
        // The last branch stands for game 65, the only other number that NamedBooks passes.
        var namesText = game switch
        {
            81 => "flowerNames",
            83 => "animalNames",
            _ => "instrumentname",
        };
        var names = GameAssets.Text(namesText).Split(',', StringSplitOptions.TrimEntries);
        var (book, content) = scene switch
        {
            Game81SceneController flowers => (flowers.bookBook, flowers.bookContent),
            Game83SceneController animals => (animals.bookBook, animals.bookContent),
            _ => (((Game65SceneController)scene).bookBook, ((Game65SceneController)scene).bookContent),
        };
        // The book takes its size on a tall screen once the countdown is over.
        Assert.True(rig.Driver.TryWaitUntil(() => book.Scale.X < 1, 30));

        // Longest first and in fours, so the first page holds the hardest mix for names that share
        // a page. The last group may have fewer than four.
        foreach (var page in names.OrderByDescending(name => name.Length).Chunk(4))
        {
            // Game 65 has a page type of its own; the cast to Component gives both branches a
            // common type.
            var leaf =
                game == 65
                    ? (Component)GameAssets.Make<G65Page>("G65Page", content)
                    : GameAssets.Make<BookPage>(BookTemplates.PageTemplate, content);
            var holder = leaf is G65Page instruments ? instruments.buttonHolder : ((BookPage)leaf).buttonHolder;
            // The click handler does nothing, since only the look of the buttons is measured.
            var choices = NameChoices.Build(holder, page, (_, _) => { }, rig.Driver.World.Random);
            // The labels are measured only after frames have passed, so that the new page has been
            // laid out.
            rig.Driver.WaitFrames();
            Assert.All(
                choices.Buttons,
                button =>
                {
                    var label = button.contentText;
                    // Font size is in the label's own units, so the scale of the book and all
                    // other parents is multiplied in: 60 at a scale of 0.7 is 42 px and passes, 50
                    // is 35 px and fails.
                    var seen = label.FontSizeInUse * label.Node.WorldScale.X;
                    // A text fits its box within the half unit that the fit allows for rounding.
                    var (drawn, room) = (label.TextRect, label.Node.LocalRect.Inflated(0.5f));
                    Assert.True(seen >= ChildSize, $"\"{label.Value}\" at {seen:0.#} px");
                    Assert.False(label.Overflows, $"\"{label.Value}\" overflows");
                    Assert.True(
                        drawn.Left >= room.Left
                            && drawn.Right <= room.Right
                            && drawn.Bottom >= room.Bottom
                            && drawn.Top <= room.Top,
                        $"\"{label.Value}\" at {seen:0.#} px: {drawn} leaves {room}"
                    );
                    // The sticker of a verdict goes on the one end or the other, as the button stands.
                    var reach = MathF.Abs(button.StickerPlace.X);
                    // Both ends are tried, so the name must stay clear whichever end the sticker
                    // takes.
                    foreach (var middle in new[] { -reach, reach })
                    {
                        // The lower left corner of a sticker centred on the button's middle
                        // height. With a reach of 200 and a size of 60 it is (170, -30).
                        var corner = new Vector2(middle, 0) - new Vector2(G64Button.StickerSize / 2);
                        // StickerPlace is measured from the button but TextRect from the label, so
                        // the label's position is subtracted to bring both into the same space
                        // before they are compared.
                        var sticker = new Rect(corner - label.Node.LocalPosition, new(G64Button.StickerSize));
                        Assert.False(
                            sticker.Overlaps(drawn),
                            $"\"{label.Value}\": {drawn} under a sticker at {sticker}"
                        );
                    }
                }
            );
            // Removes the page before the next four names are built, so that pages do not pile up
            // in the book.
            leaf.Node.Destroy();
        }
    }
}
