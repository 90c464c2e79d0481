/*
 * Checks the game of conditional sentences in three steps: the sentence text, the answer the rules
 * derive from the clauses, and the scene's reaction to a wrong tap. The sentence test feeds fixed
 * clauses and a fixed grid to G20Sentence, so its expected texts do not depend on chance. The
 * rules test draws random questions and works out the condition a second time by hand. The scene
 * test drives time forward itself, because the cross and the red box come at different moments.
 */
using Kivora.Games.Game20;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game20Tests
{
    // Set 1 holds fruit: 1 apple, 2 pear, 3 banana, 4 lemon, 5 watermelon, 6 peach, 9 grapes.
    private static readonly int[] Grid = [0, 1, 2, 3, 4, 5, 8, 6, 7];

    /// <summary>
    /// Indexes count from 0 here but from 1 in the sentences and in the fruit list. ObjectBox 0
    /// holds Grid[0] = 0, the apple, and NamedBox 1 is written as "box 2". The clause is untrue for
    /// this grid, which does not matter, as only its wording is tested.
    /// </summary>
    private static readonly G20Clause[] OneClause = [new(ObjectBox: 0, NamedBox: 1, IsPositive: true)];
    /// <summary>
    /// The second clause looks up Grid[6] = 8, the ninth fruit, so the grapes are "not in box 3":
    /// NamedBox 2 plus 1, negated by IsPositive: false.
    /// </summary>
    private static readonly G20Clause[] TwoClauses = [new(0, 0, true), new(6, 2, false)];
    private static readonly G20Clause[] ThreeClauses = [new(0, 0, true), new(1, 5, false), new(6, 6, true)];

    /// <summary>
    /// Columns are the language, the number of clauses and the exact sentence expected. One grid
    /// and one pair of answers serve all rows, so rows of equal clause count differ only by
    /// language: word order, articles, and agreement such as the plural "as uvas não estão".
    /// </summary>
    public static TheoryData<string, int, string> Sentences =>
        new()
        {
            { "en", 1, "If the apple is in box 2 select the watermelon, otherwise select the lemon." },
            {
                "en",
                2,
                "If the apple is in box 1 and the bunch of grapes is not in box 3 select the watermelon, otherwise select the lemon."
            },
            {
                "en",
                3,
                "If the apple is in box 1 and the pear is not in box 6, or if the bunch of grapes is in box 7 select the watermelon, otherwise select the lemon."
            },
            { "de", 1, "Wenn der Apfel in Kiste 2 ist, tippe auf die Wassermelone, sonst tippe auf die Zitrone." },
            {
                "de",
                2,
                "Wenn der Apfel in Kiste 1 ist und die Weintraube nicht in Kiste 3 ist, tippe auf die Wassermelone, sonst tippe auf die Zitrone."
            },
            {
                "de",
                3,
                "Wenn der Apfel in Kiste 1 ist und die Birne nicht in Kiste 6 ist, oder wenn die Weintraube in Kiste 7 ist, tippe auf die Wassermelone, sonst tippe auf die Zitrone."
            },
            { "us_es", 1, "Si la manzana está en la caja 2, toca la sandía, si no, toca el limón." },
            {
                "us_es",
                2,
                "Si la manzana está en la caja 1 y el racimo de uvas no está en la caja 3, toca la sandía, si no, toca el limón."
            },
            {
                "us_es",
                3,
                "Si la manzana está en la caja 1 y la pera no está en la caja 6, o si el racimo de uvas está en la caja 7, toca la sandía, si no, toca el limón."
            },
            { "pt_br", 1, "Se a maçã está na caixa 2, escolha a melancia, senão, escolha o limão." },
            {
                "pt_br",
                2,
                "Se a maçã está na caixa 1 e as uvas não estão na caixa 3, escolha a melancia, senão, escolha o limão."
            },
            {
                "pt_br",
                3,
                "Se a maçã está na caixa 1 e a pera não está na caixa 6, ou se as uvas estão na caixa 7, escolha a melancia, senão, escolha o limão."
            },
            { "tr", 1, "Eğer elma 2 numaralı kutuda ise karpuzu, yoksa limonu seç." },
            { "tr", 2, "Eğer elma 1 numaralı kutuda ise ve üzüm 3 numaralı kutuda değilse karpuzu, yoksa limonu seç." },
            {
                "tr",
                3,
                "Eğer elma 1 numaralı kutuda ise ve armut 6 numaralı kutuda değilse, veya eğer üzüm 7 numaralı kutuda ise karpuzu, yoksa limonu seç."
            },
        };

    [Theory]
    [MemberData(nameof(Sentences))]
    public void EachLanguageWritesItsOwnWordOrder(string language, int clauseCount, string sentence)
    {
        using var rig = new GameRig(language: language);
        // The result is dropped: the call is made for its effect, ahead of the read from the
        // shared asset bundle manager below.
        rig.Rules<Game20GameManager>(gameId: 20, level: 10);
        var words = G20Sentence.Read(KRAssetBundleManager.instance.GetGameLocalizedJObject("sentence"), language);
        // There is one joiner fewer than there are clauses. 0 is written as "and" and 1 as "or
        // if", so [0, 1] gives "a and b, or if c".
        var (clauses, joiners) = clauseCount switch
        {
            1 => (OneClause, new int[0]),
            2 => (TwoClauses, [0]),
            _ => (ThreeClauses, [0, 1]),
        };

        // Box 4 holds Grid[4] = 4, the fifth fruit, hence "select the watermelon"; box 3 gives the
        // lemon in the same way.
        Assert.Equal(sentence, words.Write(language, set: 0, Grid, clauses, joiners, thenBox: 4, otherwiseBox: 3));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(10)]
    public void TheAnswersLieInBoxesThatNoClauseSpeaksOfAndFollowTheCondition(int level)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game20GameManager>(gameId: 20, level);
        var gvm = rules.gvm;
        var (thenRight, otherwiseRight) = (0, 0);
        for (var question = 0; question < 300; question++)
        {
            rules.CreateQuestion();
            var objects = gvm.Clauses.Select(clause => clause.ObjectBox).ToList();
            Assert.Equal(gvm.BoxCount, gvm.questionImgIndexes.Distinct().Count());
            // The count reaches objects.Count + 2 only if the clauses' objects lie in different
            // boxes and both answer boxes differ from them and from each other.
            Assert.Equal(objects.Count + 2, objects.Append(gvm.ThenBox).Append(gvm.OtherwiseBox).Distinct().Count());

            // Read by hand: "a and b", "a or b" and "a and b or c", from left to right.
            var truths = gvm.Clauses.Select(clause => (clause.ObjectBox == clause.NamedBox) == clause.IsPositive);
            // Two clauses are joined by "or" at question level 3 and by "and" otherwise, so the
            // guarded arm has to stand first. In the three-clause arm && binds tighter than ||,
            // which equals reading from the left: false, true, true gives (false && true) || true,
            // so the condition holds. Another number of clauses fails the test by exception.
            var holds = truths.ToList() switch
            {
                [var a, var b] when gvm.questionLevel == 3 => a || b,
                [var a, var b] => a && b,
                [var a, var b, var c] => a && b || c,
                var other => throw new InvalidOperationException($"{other.Count} clauses"),
            };
            Assert.Equal(holds ? gvm.ThenBox : gvm.OtherwiseBox, gvm.currentAnswer);
            (thenRight, otherwiseRight) = holds ? (thenRight + 1, otherwiseRight) : (thenRight, otherwiseRight + 1);
        }
        // Out of 300 questions each outcome must come up more than 30 times; otherwise rules that
        // only ever made true conditions would pass the check above.
        Assert.True(thenRight > 30 && otherwiseRight > 30, $"{thenRight} against {otherwiseRight}");
    }

    [Fact]
    public void AWrongTapCrossesTheTappedBoxTurnsTheRightOneRedOnceItHasShakenAndTakesNoSecondAnswer()
    {
        using var rig = new GameRig();
        var game = (Game20SceneController)GameVisit.Open(rig.Driver, gameId: 20, level: 1).Game;
        rig.Driver.WaitUntil(() => game.isInteractable);
        var right = game.options[game.gm.gvm.currentAnswer];
        // A box's place in options is its box index, so currentAnswer picks the right one and any
        // other option is a wrong tap.
        var wrong = game.options.First(option => option != right);

        rig.Driver.Tap(wrong);
        // This tap on the right box comes after the answer is given and must be ignored, which the
        // counts at the end confirm: no right answer, one wrong, no gold.
        rig.Driver.Tap(right);
        rig.Driver.Wait(0.3f);
        Assert.NotNull(wrong.Node.FindByName("cross"));
        // At 0.3 seconds the cross already stands but the right box is not yet red. The further
        // 0.8 seconds take the check to 1.1 seconds, when it must be.
        Assert.NotEqual(Palette.Stop, right.box.Tone);
        rig.Driver.Wait(0.8f);

        Assert.Equal(Palette.Stop, right.box.Tone);
        Assert.Null(right.Node.FindByName("Reveal"));
        Assert.Null(right.Node.FindByName("cross"));
        Assert.Equal((0, 1, 0), (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount, game.gm.gvm.Gold));
    }
}
