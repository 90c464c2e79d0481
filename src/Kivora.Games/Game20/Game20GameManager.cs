namespace Kivora.Games.Game20;

/// <summary>Fills the grid, draws the condition and its two answers, writes the sentence and judges the tap.</summary>
public sealed class Game20GameManager : BaseGameManager<Game20GameViewModel>
{
    private const string SentenceText = "sentence";

    /// <summary>For each kind of condition: how often in ten each clause holds, and the joiners between them.</summary>
    private static readonly (int[] TrueInTen, int[] Joiners)[] Kinds =
    [
        ([5], []),
        ([7, 7], [And]),
        ([3, 3], [Or]),
        ([7, 7], [And]),
        ([6, 6, 3], [And, Or]),
    ];

    private const int And = 0;
    private const int Or = 1;

    /// <summary>The view model holds a new question.</summary>
    public event Action? NextQuestionCreated;

    public void CreateQuestion()
    {
        BeginQuestion();
        var boxes = gvm.BoxCount;
        var set = Random.Range(0, Game20GameViewModel.SetImgCounts.Length);
        var grid = Random.Draw(Enumerable.Range(0, Game20GameViewModel.SetImgCounts[set]), boxes);
        var (trueInTen, joiners) = Kinds[gvm.questionLevel - 1];
        var clauses = DrawClauses(trueInTen, canNegate: gvm.questionLevel >= 3);

        // The answers lie in boxes that no clause speaks of, so the sentence never asks for an object it names.
        var free = Random.Shuffled(Enumerable.Range(0, boxes).Except(clauses.Select(clause => clause.ObjectBox)));
        var (otherwiseBox, thenBox) = (free[0], free[1]);

        (gvm.setIndex, gvm.questionImgIndexes, gvm.Clauses) = (set, grid, clauses);
        (gvm.ThenBox, gvm.OtherwiseBox) = (thenBox, otherwiseBox);
        gvm.currentAnswer = Holds(clauses, joiners) ? thenBox : otherwiseBox;
        gvm.questionText = Sentence().Write(GameAssets.Language, set, grid, clauses, joiners, thenBox, otherwiseBox);
        NextQuestionCreated?.Invoke();
    }

    public bool CheckAnswer(int box)
    {
        var isRight = RecordAnswer(box == gvm.currentAnswer);
        if (IsLastQuestion)
            MarkEnd();
        return isRight;
    }

    /// <summary>Reads the condition from left to right: "a and b or c" is "(a and b) or c".</summary>
    public static bool Holds(IReadOnlyList<G20Clause> clauses, IReadOnlyList<int> joiners)
    {
        var holds = clauses[0].IsTrue;
        for (var i = 1; i < clauses.Count; i++)
            holds = joiners[i - 1] == And ? holds && clauses[i].IsTrue : holds || clauses[i].IsTrue;
        return holds;
    }

    /// <summary>
    /// Each clause speaks of an object in a box that no earlier clause names or speaks of. A clause that reads as it
    /// stands names its object's own box; any other names a box that no earlier clause uses and that is not its own.
    /// </summary>
    private List<G20Clause> DrawClauses(int[] trueInTen, bool canNegate)
    {
        var clauses = new List<G20Clause>();
        foreach (var chance in trueInTen)
        {
            var isTrue = Random.Range(0, 10) < chance;
            var isPositive = !canNegate || Random.Range(0, 2) == 1;
            var used = clauses.SelectMany(clause => new[] { clause.ObjectBox, clause.NamedBox }).ToHashSet();
            var objectBox = Random.Pick(Boxes().Where(box => !used.Contains(box)).ToList());
            var namedBox =
                isTrue == isPositive
                    ? objectBox
                    : Random.Pick(Boxes().Where(box => box != objectBox && !used.Contains(box)).ToList());
            clauses.Add(new G20Clause(objectBox, namedBox, isPositive));
        }
        return clauses;
    }

    private IEnumerable<int> Boxes() => Enumerable.Range(0, gvm.BoxCount);

    // Read anew for each question, so that the words and their order are always of the language in use.
    private static G20Sentence Sentence() =>
        G20Sentence.Read(KRAssetBundleManager.instance.GetGameLocalizedJObject(SentenceText), GameAssets.Language);
}
