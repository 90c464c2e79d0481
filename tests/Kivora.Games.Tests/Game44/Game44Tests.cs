/*
 * Checks the paper-joining game, in which words are cut in two and the halves dragged together
 * again. The word lists are tested through G44WordList, which parses them, cuts words and names
 * the flaw of a level that cannot be dealt; the dragging runs in a scene, where Paper picks a half
 * by its side and its word's index. Any join that spells a word on the board is accepted, even
 * across two words, which is why both the lists and the end of a board need checks of their own.
 */
using System.Text;
using Kivora.Games.Game44;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game44Tests
{
    public static TheoryData<string> Languages => ["tr", "en", "de", "us_es", "pt_br"];

    /// <summary>
    /// Every level deals boards from categories long enough for them, and no first half of one word and second half of
    /// another spell a third word of the category, so no accepted join can leave halves that belong to no word.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLanguagesListFillsEveryLevelAndHasNoCrossJoins(string language)
    {
        using var rig = new GameRig(language: language);
        // The result is not needed, but the call has to come before the asset manager is read
        // below.
        rig.Rules<Game44GameManager>(gameId: 44, level: 1);
        var name = G44WordList.NameFor(language);
        var list = G44WordList.Parse(name, KRAssetBundleManager.instance.GetText(name));

        Assert.Equal(Game44GameViewModel.Table.Length, list.Sets.Length);
        // FlawAt counts levels from 1 and returns null when nothing is wrong, while the table
        // index starts at 0.
        foreach (var (level, row) in Game44GameViewModel.Table.Index())
            Assert.Null(list.FlawAt(level + 1, row.LevelWordCount));
        foreach (var (group, words) in list.Groups.Zip(list.Words))
        {
            Assert.True(words.Length >= 6, $"{group} has {words.Length} words");
            foreach (
                var (one, other) in words.SelectMany(one =>
                    words.Where(other => other != one).Select(other => (one, other))
                )
            )
            {
                // Takes the first half of one word and the second of another, as "sh" of shoe and
                // "irt" of skirt give shirt. If the two words share a half, the join only gives
                // back one of them: shoe with shirt is again shirt, so such pairs are let through.
                var (first, second) = (G44WordList.Cut(one), G44WordList.Cut(other));
                var joined = first.First + second.Second;
                Assert.False(
                    words.Contains(joined) && first.First != second.First && first.Second != second.Second,
                    $"{group}: {first.First} + {second.Second} spells {joined}"
                );
            }
        }
    }

    /// <summary>
    /// The four categories hold 6, 2, 6 and 5 words and are numbered from 0. Category 1 just fills
    /// a board of 2 but not one of 3, category 3 is one word short of 6, and category 4 does not
    /// exist.
    /// </summary>
    [Theory]
    [InlineData(2, 1, null)]
    [InlineData(6, 2, null)]
    [InlineData(3, 1, "fewer than a board of 3")]
    [InlineData(6, 3, "fewer than a board of 6")]
    [InlineData(6, 4, "names the category 4")]
    public void ALevelWhoseCategoryIsShorterThanItsBoardIsRefused(int board, int category, string? flaw)
    {
        string[] six = ["aa", "bb", "cc", "dd", "ee", "ff"];
        // Category 0 is long enough for each board tried, so a flaw can only come from the second
        // category in the set.
        var list = new G44WordList(
            ["one", "two", "three", "four"],
            [six, six[..2], six, six[..5]],
            [
                [0, category],
            ]
        );

        var found = list.FlawAt(1, board);

        if (flaw is null)
            Assert.Null(found);
        else
            Assert.Contains(flaw, found);
    }

    /// <summary>
    /// Half of 5 is 2, so the longer part comes second.
    /// </summary>
    [Theory]
    [InlineData("zebra", "ze", "bra")]
    [InlineData("ağaç", "ağ", "aç")]
    [InlineData("el", "e", "l")]
    public void AWordIsCutAfterHalfItsLettersRoundedDown(string word, string first, string second) =>
        Assert.Equal((first, second), G44WordList.Cut(word));

    [Fact]
    public void ALetterWrittenWithACombiningAccentIsOneLetterAndIsNeverCut()
    {
        // The o and its accent are two chars, so the word has five chars but four letters. A cut
        // by chars would come after "Lo" and leave the accent at the head of the second half.
        var decomposed = "Lo\u0308we";
        var json = $$"""{ "groups": ["Tiere"], "words": [["{{decomposed}}"]], "sets": [["0"]] }""";

        var list = G44WordList.Parse("test", json);

        // Parse brings words into composed form, so they can be compared with halves and joins
        // char by char.
        Assert.Equal("Löwe".Normalize(NormalizationForm.FormC), list.Words[0][0]);
        Assert.Equal(("Lö", "we"), G44WordList.Cut(list.Words[0][0]));
        Assert.Equal(
            [
                [0],
            ],
            list.Sets
        );
    }

    [Fact]
    public void APaperDroppedOnNothingCountsNothingAndOneOnItsOwnSideCountsWrong()
    {
        using var rig = new GameRig();
        var game = Open(rig, level: 3);
        var first = Paper(game, isLeft: true, index: 0);
        // The starting place is kept because both failed drops must bring the paper back to
        // exactly this point.
        var home = first.Node.Position;

        rig.Driver.Drag(first, new Vector2(World.ScreenSize.X / 2, World.ScreenSize.Y - 260));
        rig.Driver.Wait(0.5f);
        Assert.Equal((0, 0), (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount));
        Assert.Equal(home, first.Node.Position);

        // Both papers are first halves, so the drop meets a paper but can form no word, and that
        // counts as a mistake.
        rig.Driver.Drag(first, Paper(game, isLeft: true, index: 1));
        rig.Driver.Wait(0.5f);
        Assert.Equal((0, 1), (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount));
        Assert.Equal(home, first.Node.Position);
    }

    /// <summary>
    /// "sh" of shoe onto "irt" of skirt spells shirt, which the board holds, so it counts; once shirt is also joined,
    /// "sk" and "oe" are left, which spell nothing, and the next board comes.
    /// </summary>
    [Fact]
    public void ACrossJoinThatLeavesNoWordDealsTheNextBoard()
    {
        using var rig = new GameRig();
        var game = Open(rig, level: 3);
        // The words must be dealt before CreateBoard makes papers from them. Their order fixes the
        // indexes used below: 0 for shoe, 1 for skirt, 2 for shirt.
        game.gm.Deal(["shoe", "skirt", "shirt"]);
        game.CreateBoard();
        rig.Driver.Wait(0.5f);

        rig.Driver.Drag(Paper(game, isLeft: true, index: 0), Paper(game, isLeft: false, index: 1));
        rig.Driver.Wait(0.5f);
        // The remaining "sh" and "irt" are both taken from shirt, so the same word is spelled a
        // second time and counts again.
        rig.Driver.Drag(Paper(game, isLeft: true, index: 2), Paper(game, isLeft: false, index: 2));
        Assert.Equal((2, 0), (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount));
        // Four of the six papers are used and the last two do not join, so input is locked while
        // the next board is on its way.
        Assert.False(game.isInteractable);

        rig.Driver.WaitUntil(() => game.isInteractable);
        // Six free papers are three new words in two halves each.
        Assert.Equal(6, game.boardElements.Count(paper => paper.IsFree));
        Assert.DoesNotContain("shoe", game.gm.gvm.mainWordList);
    }

    private static Game44SceneController Open(GameRig rig, int level)
    {
        var game = (Game44SceneController)GameVisit.Open(rig.Driver, gameId: 44, level).Game;
        rig.Driver.WaitUntil(() => game.isInteractable);
        // The papers are given time to come to rest, as tests note their places and drag them
        // straight after this.
        rig.Driver.Wait(0.5f);
        return game;
    }

    /// <summary>
    /// Used papers are skipped, so asking for a half that has already been joined throws instead of
    /// returning it.
    /// </summary>
    private static G44Paper Paper(Game44SceneController game, bool isLeft, int index) =>
        game.boardElements.First(paper => paper.IsFree && paper.isLeft == isLeft && paper.index == index);
}
