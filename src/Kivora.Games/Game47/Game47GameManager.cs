namespace Kivora.Games.Game47;

/// <summary>An item of the word file: two statements and the labels of the two buttons that answer them.</summary>
/// <param name="type0">The statement that the first label answers.</param>
/// <param name="type1">The statement that the second label answers.</param>
/// <param name="text0">The label of the first button.</param>
/// <param name="text1">The label of the second button.</param>
public sealed record G47Item(string type0, string type1, string text0, string text1);

/// <summary>The word file of a language: for each category, its items.</summary>
public sealed record G47WordFile(List<List<G47Item>> questions);

/// <summary>
/// Chooses the statements and judges the answers. The categories come in a random order, drawn once a game and
/// started over when all have come; each visit asks the type-0 statement of one item and then the type-1 statement of
/// another item of the same category.
/// </summary>
public sealed class Game47GameManager : BaseGameManager<Game47GameViewModel>
{
    private List<List<G47Item>> dataJsonsWord = [];
    private List<int> categoryIndexList = [];

    // For each category, its items in a random order: none again before all have been asked, then a new order.
    private List<Deck<G47Item>> items = [];
    private int questionCreateCount;
    private int selectedIntMain;

    /// <summary>Which statement of the item is asked: 0 is answered by the first button, 1 by the second.</summary>
    public int _questionType { get; private set; }

    /// <summary>The category of the statement on the board.</summary>
    public int SelectedCategory => selectedIntMain;

    /// <summary>The categories in the order that the game visits them.</summary>
    public IReadOnlyList<int> CategoryOrder => categoryIndexList;

    public void CreateQuestion()
    {
        BeginQuestion();
        if (_questionType == 0)
        {
            if (questionCreateCount >= categoryIndexList.Count)
                questionCreateCount = 0;
            selectedIntMain = categoryIndexList[questionCreateCount++];
        }
        var item = items[selectedIntMain].Draw();
        gvm.questionString = _questionType == 0 ? item.type0 : item.type1;
        gvm.answer1String = item.text0;
        gvm.answer2String = item.text1;
    }

    /// <summary>From type 0 to type 1 in the same category, and from type 1 to type 0 of the next.</summary>
    public void SwitchQuestionType() => _questionType = 1 - _questionType;

    /// <summary>Right when the button's index, 0 for the first and 1 for the second, is the statement's type.</summary>
    public bool CheckAnswer(int index) => RecordAnswer(index == _questionType);

    protected override void Initialize()
    {
        wordsRead();
        CategoryListSetter();
    }

    private void wordsRead()
    {
        var name = $"Game47_{GameAssets.Language}_word";
        dataJsonsWord = GameAssets.Data<G47WordFile>(name).questions ?? [];
        var used = gvm.Row.SelectableTopic;
        if (dataJsonsWord.Count < used)
            throw new InvalidDataException(
                $"{name} has {dataJsonsWord.Count} categories; level {gvm.Level} needs {used}."
            );
        foreach (var (index, category) in dataJsonsWord.Take(used).Index())
        {
            if (category is not { Count: > 0 })
                throw new InvalidDataException($"{name}: category {index} has no items.");
            if (category.FirstOrDefault(IsIncomplete) is { } item)
                throw new InvalidDataException($"{name}: an item of category {index} lacks a text (\"{item.type0}\").");
        }
        items = [.. dataJsonsWord.Take(used).Select(category => new Deck<G47Item>(category, Random))];
    }

    private void CategoryListSetter() =>
        categoryIndexList = Random.Shuffled(Enumerable.Range(0, gvm.Row.SelectableTopic));

    private static bool IsIncomplete(G47Item item) =>
        string.IsNullOrWhiteSpace(item.type0)
        || string.IsNullOrWhiteSpace(item.type1)
        || string.IsNullOrWhiteSpace(item.text0)
        || string.IsNullOrWhiteSpace(item.text1);
}
