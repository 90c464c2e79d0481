namespace Kivora.Games.Game23;

/// <summary>Chooses the bins and the items of each question, judges each drop, and lets the questions grow.</summary>
public sealed class Game23GameManager : BaseGameManager<Game23GameViewModel>
{
    private const int GuidedQuestions = 2;

    // A class's pictures come in a random order, none again until all have come, for the whole game.
    private Deck<string>[] pools = [];
    private bool optimumMiddleControl1 = true;
    private bool optimumMiddleControl2 = true;

    /// <summary>The questions whose items are all in their bins.</summary>
    public int completedQuestions { get; private set; }

    /// <summary>Whether the question is one of the two guided ones that open levels 1 to 3.</summary>
    public bool isTutorial => gvm.Level < Game23GameViewModel.DrawnBinsLevel && completedQuestions < GuidedQuestions;

    /// <summary>The class of the guided question's one item, whose bin the arrow points at.</summary>
    public int GuidedClass => gvm.trashClass.Order().ElementAt(completedQuestions);

    /// <summary>From level 4 on, draws the bins of the next question; the lower levels keep theirs.</summary>
    public void CreateNextQuestion()
    {
        if (gvm.Level >= Game23GameViewModel.DrawnBinsLevel)
            gvm.trashClass = Random.Draw(Enumerable.Range(0, Game23GameViewModel.Items.Length), gvm.Row.ClassCount);
    }

    /// <summary>
    /// The items of the question: one of the guided class, or as many as the question holds, going through the bins in
    /// turn from a random one.
    /// </summary>
    public List<G23Item> CreateItems()
    {
        SetState(GameState.Question);
        if (isTutorial)
            return [Item(GuidedClass)];
        var bins = gvm.trashClass;
        var first = Random.Range(0, bins.Count);
        return [.. Enumerable.Range(0, gvm.trashCount).Select(i => Item(bins[(first + i) % bins.Count]))];
    }

    /// <summary>Scores an item dropped on the bin of its class, and counts one dropped on another bin as a mistake.</summary>
    public bool CheckDrop(G23Item item, int binClass)
    {
        SetState(GameState.Answer);
        var isRight = item.Class == binClass;
        if (isRight)
        {
            AddScore();
            CountRight();
        }
        else
        {
            CountWrong();
        }
        HudUpdater();
        return isRight;
    }

    /// <summary>
    /// Counts a question whose items are all in their bins. The next ones hold an item more once the right drops reach
    /// half the optimum, and another once they reach it, except at the last level.
    /// </summary>
    public void CompleteQuestion()
    {
        completedQuestions++;
        var (right, optimum) = (gvm.CorrectCount, gvm.Row.OptimumQuestionCount);
        if (right >= optimum && optimumMiddleControl2 && gvm.Level < Game23GameViewModel.MaxLevel)
        {
            optimumMiddleControl2 = false;
            gvm.trashCount++;
        }
        if (right >= optimum * 0.5f && optimumMiddleControl1)
        {
            optimumMiddleControl1 = false;
            gvm.trashCount++;
        }
    }

    protected override void Initialize()
    {
        pools = [.. Game23GameViewModel.Items.Select(pictures => new Deck<string>(pictures, Random))];
        gvm.trashCount = gvm.Row.TrashCount;
        // Levels 1 to 3 keep one pair of classes, in an order drawn once: metal and plastic, paper and glass, organic
        // and electronic waste.
        if (gvm.Level < Game23GameViewModel.DrawnBinsLevel)
            gvm.trashClass = Random.Shuffled(new[] { 2 * gvm.Level - 2, 2 * gvm.Level - 1 });
        else
            CreateNextQuestion();
    }

    private G23Item Item(int wasteClass) => new(pools[wasteClass].Draw(), wasteClass);
}
