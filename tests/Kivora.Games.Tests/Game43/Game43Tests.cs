/*
 * Checks the owl game, in which words on grounds are matched to the groups that the owls stand
 * for. One test reads the word lists of each language and holds them against Rows; two use
 * Game43GameManager to check what a question deals and how a tapped ground is judged; the last
 * measures the signs in an open scene. A ground keeps the group it was dealt for, and judging goes
 * by that group, not by looking the word up.
 */
using Kivora.Games.Game43;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game43Tests
{
    [Theory]
    [InlineData("tr")]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("us_es")]
    [InlineData("pt_br")]
    public void EveryLevelsSetsNameAsManyGroupsAsOwlsWithNoWordInTwoOfThem(string language)
    {
        using var rig = new GameRig(language: language);
        var rules = rig.Rules<Game43GameManager>(gameId: 43, level: 1);
        // Three texts work together: groups holds names parted by bars, words holds one list per
        // group in the same order, and sets holds one entry per level. Within a level, bars part
        // the sets and hyphens the group numbers.
        var groups = GameAssets.Text("groups").Split('|');
        var words = GameAssets.Text("words").Split(',').Select(entry => entry.Split('|')).ToList();
        var levels = GameAssets.Text("sets").Split(',');

        Assert.Equal(groups.Length, words.Count);
        Assert.Equal(rules.gvm.LevelCount, levels.Length);
        foreach (var (level, entry) in levels.Index())
        foreach (var set in entry.Split('|'))
        {
            // Group numbers start at 1, so the set "2-5" means words[1] and words[4].
            var numbers = set.Split('-').Select(int.Parse).ToList();
            var row = Rows[level];
            Assert.Equal(row.OwlCount, numbers.Distinct().Count());
            // The line above counts different groups only; this one also refuses a set such as
            // "2-5-5", which names one of them twice.
            Assert.Equal(numbers.Count, numbers.Distinct().Count());
            var lists = numbers.Select(number => words[number - 1]).ToList();
            Assert.All(lists, list => Assert.True(list.Length >= 3, $"{set}: a group of {list.Length} words"));
            var all = lists.SelectMany(list => list).ToList();
            // A word found in two groups of one set would suit two owls at once.
            Assert.True(all.Count == all.Distinct().Count(), $"level {level + 1}, set {set}: a word in two groups");
        }
    }

    [Fact]
    public void EachQuestionDealsOnlyItsOwnGroupsAndGroundsNotThoseOfTheQuestionsBefore()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game43GameManager>(gameId: 43, level: 10);

        // Questions are asked in a row because leftovers only show from the second one on: lists
        // that were not emptied would hold 8 groups and 24 grounds.
        for (var question = 0; question < 7; question++)
        {
            rules.CreateQuestion();
            Assert.Equal(4, rules.gvm.categoryList.Count);
            Assert.Equal(4, rules.gvm.wordList.Count);
            Assert.Equal(12, rules.Grounds.Count);
            Assert.All(
                rules.gvm.categoryList,
                group => Assert.Equal(3, rules.Grounds.Count(ground => ground.Group == group))
            );
        }
    }

    [Fact]
    public void TappedGroundsCountForTheGroupTheyWereDealtForSoThatEveryOwlCanBeSatisfied()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game43GameManager>(gameId: 43, level: 7);
        rules.CreateQuestion();
        var (first, second) = (rules.gvm.categoryList[0], rules.gvm.categoryList[1]);
        var firstWord = rules.gvm.wordList[0][0];

        // A word of the first group, had it been dealt for the second, counts for the second owl and not the first.
        Assert.False(rules.CheckIfCorrect(new G43Deal(firstWord, second), first));
        Assert.True(rules.CheckIfCorrect(new G43Deal(firstWord, second), second));

        // CheckIfCorrect also records the match, so once the dealt grounds have each been given to
        // their own group, no owl may still be waiting.
        foreach (var ground in rules.Grounds)
            rules.CheckIfCorrect(ground, ground.Group);
        Assert.All(rules.gvm.categoryList, group => Assert.False(rules.HasUnmatched(group)));
    }

    [Theory]
    [InlineData("de")]
    [InlineData("tr")]
    public void TheSignsOfABoardShareOneSizeAtWhichTheLongestNameFitsWithNoWordBroken(string language)
    {
        using var rig = new GameRig(language: language);
        var game = (Game43SceneController)GameVisit.Open(rig.Driver, gameId: 43, level: 15).Game;
        var labels = game.owlList.Select(owl => owl.labelText).ToList();
        // Sizes can be read only when the names are set and the signs have grown to full scale.
        rig.Driver.WaitUntil(() => game.HasBegun && labels.All(label => label.Value != "" && label.Node.Scale.X == 1));

        Assert.All(labels, label => Assert.False(label.Overflows, label.Value));
        // A name may take as many lines as it has words; one line more would mean that a word was
        // broken in two.
        Assert.All(labels, label => Assert.InRange(label.LineCount, 1, label.Value.Split(' ').Length));
        // A sign sized on its own would differ from the rest as soon as the names differ in
        // length.
        Assert.Single(labels.Select(label => label.FontSizeInUse).Distinct());
        // The longest name sets the size: its sign would not take it any larger.
        Assert.Contains(
            labels,
            label => label.SizeFittingAll([label.Value], G43Owl.LargestLabel) == label.FontSizeInUse
        );
        // A two-word name goes on two lines, large enough for a child.
        Assert.All(
            labels,
            label => Assert.True(label.FontSizeInUse >= LeastSignSize, $"{label.Value}: {label.FontSizeInUse}")
        );
    }

    /// <summary>
    /// Smallest font size accepted for a sign; longer names in the lists push the shared size down
    /// towards it.
    /// </summary>
    private const float LeastSignSize = 34;

    /// <summary>
    /// One row per level, indexed from 0, so level 7 is Rows[6] with 3 owls and 9 grounds. Each
    /// ground count is a multiple of the owl count: two to an owl in the first three levels, three
    /// from level 4 on.
    /// </summary>
    private static readonly (int OwlCount, int GroundCount)[] Rows =
    [
        (2, 4),
        (2, 4),
        (2, 4),
        (2, 6),
        (2, 6),
        (2, 6),
        (3, 9),
        (3, 9),
        (3, 9),
        (4, 12),
        (4, 12),
        (4, 12),
        (5, 15),
        (5, 15),
        (5, 15),
    ];
}
