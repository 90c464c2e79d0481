/*
 * Checks game 47, where a statement is answered with one of two buttons and question types 0 and 1
 * take turns. The word file tests read the categories directly; an item pairs type0 with text0 and
 * type1 with text1. The drawing test alternates CreateQuestion and SwitchQuestionType by hand,
 * while the scene tests tap the buttons and wait for isInteractable before each answer. ItemOf
 * leads from a shown statement back to its item.
 */
using Kivora.Games.Game47;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game47Tests
{
    [Theory]
    [InlineData("tr")]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("us_es")]
    [InlineData("pt_br")]
    public void EveryLanguagesFileHasElevenCategoriesOfCompleteItemsWithOneAnswerToEachStatement(string language)
    {
        using var rig = new GameRig(language: language);
        // The returned rules are dropped: the call is made for what it sets up in the rig before
        // the word file is read.
        rig.Rules<Game47GameManager>(gameId: 47, level: 12);
        var categories = GameAssets.Data<G47WordFile>($"Game47_{language}_word").questions;

        Assert.Equal(11, categories.Count);
        // One visit to a category asks two statements from different items, so a single item would
        // not be enough.
        Assert.All(categories, category => Assert.True(category.Count >= 2));
        var items = categories.SelectMany(category => category).ToList();
        Assert.All(
            items,
            item =>
            {
                Assert.All(
                    [item.type0, item.type1, item.text0, item.text1],
                    text => Assert.False(string.IsNullOrWhiteSpace(text))
                );
                // With equal texts the two buttons would read the same and the answer could not be
                // told.
                Assert.NotEqual(item.text0, item.text1);
            }
        );
        // Each item gives two pairs of statement and answer. A statement may come up in several
        // items as long as its answer is the same, since Distinct folds equal pairs into one; two
        // different answers leave two pairs and fail.
        var answers = items.SelectMany(item => new[] { (item.type0, item.text0), (item.type1, item.text1) });
        Assert.All(answers.GroupBy(pair => pair.Item1), statement => Assert.Single(statement.Distinct()));
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 4)]
    [InlineData(5, 6)]
    [InlineData(7, 8)]
    [InlineData(8, 8)]
    [InlineData(12, 12)]
    public void TheComboBarHoldsFourTenthsOfTheOptimumCutDown(int level, int comboMax)
    {
        using var rig = new GameRig();
        Assert.Equal(comboMax, rig.Rules<Game47GameManager>(gameId: 47, level).gvm.Rules.ComboMax);
    }

    [Fact]
    public void StatementsGoOnPastTheEndOfEveryCategoryTwoToAVisitFromDifferentItems()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game47GameManager>(gameId: 47, level: 1);
        var categories = GameAssets.Data<G47WordFile>("Game47_en_word").questions;
        var itemCount = categories.Take(9).Sum(category => category.Count);

        // Three times as many statements as the nine categories hold: the first draw would never have ended.
        for (var visit = 0; visit < 3 * itemCount; visit++)
        {
            // The position wraps after nine visits, so visit 9 is back at the first category of
            // the order.
            var category = rules.CategoryOrder[visit % 9];
            rules.CreateQuestion();
            var first = ItemOf(categories[category], rules.gvm.questionString, type: 0);
            // Two questions and two switches make a visit and bring the type back to 0. Without
            // the second switch the next visit would look for its first statement in the wrong
            // field.
            rules.SwitchQuestionType();
            rules.CreateQuestion();
            var second = ItemOf(categories[category], rules.gvm.questionString, type: 1);
            rules.SwitchQuestionType();
            Assert.NotEqual(first, second);
            // After the second question both button texts must come from that question's item, not
            // from the first one.
            Assert.Equal((second.text0, second.text1), (rules.gvm.answer1String, rules.gvm.answer2String));
        }
    }

    [Fact]
    public void TheFirstButtonAnswersTypeZeroWhereverItStands()
    {
        using var rig = new GameRig();
        var game = (Game47SceneController)GameVisit.Open(rig.Driver, gameId: 47, level: 4).Game;
        // Holds true once button1 has stood first and false once it has stood second; the loop
        // ends as soon as both have been seen, or after twelve answers.
        var seenFirst = new HashSet<bool>();
        for (var answer = 0; answer < 12 && seenFirst.Count < 2; answer++)
        {
            rig.Driver.WaitUntil(() => game.isInteractable);
            var right = game.gm.gvm.CorrectCount;
            // Read before the tap, as the type may have changed by the time the count is checked.
            var isTypeZero = game.gm._questionType == 0;
            seenFirst.Add(game.button1.Node.SiblingIndex == 0);

            rig.Driver.Tap(game.button1);
            rig.Driver.WaitUntil(() => !game.isInteractable);

            // Since button1 is tapped whatever the type, a type 1 statement is answered wrongly
            // and must leave the right count as it was.
            Assert.Equal(right + (isTypeZero ? 1 : 0), game.gm.gvm.CorrectCount);
        }
        Assert.Equal(2, seenFirst.Count);
    }

    [Fact]
    public void AWrongAnswerLightsTheRightButtonAtOnceWithoutARingAndTheNextStatementComesAfterPointEightSeconds()
    {
        using var rig = new GameRig();
        var game = (Game47SceneController)GameVisit.Open(rig.Driver, gameId: 47, level: 1).Game;
        rig.Driver.WaitUntil(() => game.isInteractable);
        var statement = game.question.Value;
        var (wrong, right) = game.gm._questionType == 0 ? (game.button2, game.button1) : (game.button1, game.button2);

        rig.Driver.Tap(wrong);
        rig.Driver.Wait(0.05f);
        Assert.Equal(Palette.Go, right.Tone);
        Assert.DoesNotContain(Sight.Nodes(game.Node.World), node => node.Name == "Reveal");

        // About 0.75 s after the tap the old statement still stands; the next wait takes it to
        // 0.85 s, past the change.
        rig.Driver.Wait(0.7f);
        Assert.Equal(statement, game.question.Value);
        rig.Driver.Wait(0.1f);
        Assert.NotEqual(statement, game.question.Value);
        Assert.True(game.isInteractable);
    }

    /// <summary>
    /// Assert.Single fails when no item, or more than one, holds the statement, so within its
    /// category a statement must point to one item for the given type.
    /// </summary>
    private static G47Item ItemOf(List<G47Item> category, string statement, int type) =>
        Assert.Single(category, item => (type == 0 ? item.type0 : item.type1) == statement);
}
