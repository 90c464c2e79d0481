namespace Kivora.Games.Game43;

/// <summary>A word on a ground, with the group that it was dealt for.</summary>
public sealed record G43Deal(string Word, string Group);

/// <summary>
/// Reads the word groups and the level's sets, deals each question's owls and grounds, and judges a match. The kinds
/// of question alternate: first an owl asks for its grounds, then a ground asks for its owl.
/// </summary>
public sealed class Game43GameManager : BaseGameManager<Game43GameViewModel>
{
    /// <summary>An owl is highlighted and the child taps the grounds of its group.</summary>
    public const int OwlAsks = 0;

    /// <summary>A ground is highlighted and the child taps the owl of its group.</summary>
    public const int GroundAsks = 1;

    private const char ListSeparator = ',';
    private const char EntrySeparator = '|';
    private const char GroupSeparator = '-';

    private readonly Dictionary<string, int> checkDict = [];
    private Dictionary<string, IReadOnlyList<string>> groupMap = [];
    private List<string> groups = [];
    private List<int[]> questionSets = [];
    private int _setIndex;

    /// <summary>The kind of the current question: <see cref="OwlAsks"/> or <see cref="GroundAsks"/>.</summary>
    public int questionType { get; private set; } = OwlAsks;

    /// <summary>The questions finished so far.</summary>
    public int questionIndex { get; private set; }

    /// <summary>The grounds of the current question: the first words of each group's shuffled list, group by group.</summary>
    public IReadOnlyList<G43Deal> Grounds { get; private set; } = [];

    /// <summary>
    /// Takes the next set of the level, which the shuffled sets give in turn, starting over once all have come, and
    /// deals its grounds.
    /// </summary>
    public void CreateQuestion()
    {
        BeginQuestion();
        var set = questionSets[_setIndex++ % questionSets.Count];
        gvm.categoryList.Clear();
        gvm.wordList.Clear();
        checkDict.Clear();
        var deal = new List<G43Deal>();
        foreach (var number in set)
        {
            var name = groups[number - 1];
            var words = Random.Shuffled(groupMap[name]);
            gvm.categoryList.Add(name);
            gvm.wordList.Add(words);
            checkDict[name] = gvm.Row.WordsPerGroup;
            deal.AddRange(words.Take(gvm.Row.WordsPerGroup).Select(word => new G43Deal(word, name)));
        }
        Grounds = deal;
    }

    /// <summary>
    /// Whether the ground belongs to the owl's group. When grounds are tapped, a ground counts for the group that it was
    /// dealt for, so that every ground of the board can be matched. When an owl is tapped, any owl whose group holds the
    /// ground's word is right.
    /// </summary>
    public bool CheckIfCorrect(G43Deal ground, string owlGroup)
    {
        var isRight = Fits(ground, owlGroup);
        RecordAnswer(isRight);
        if (isRight)
            checkDict[owlGroup]--;
        return isRight;
    }

    /// <summary>Whether the ground and the owl's group match, as <see cref="CheckIfCorrect"/> judges it, without counting.</summary>
    public bool Fits(G43Deal ground, string owlGroup) =>
        questionType == OwlAsks
            ? ground.Group == owlGroup
            : gvm
                .categoryList.Index()
                .Any(group => group.Item == owlGroup && gvm.wordList[group.Index].Contains(ground.Word));

    /// <summary>Whether the group still has grounds to match in this question.</summary>
    public bool HasUnmatched(string group) => checkDict.GetValueOrDefault(group) > 0;

    public void ChangeQuestionType()
    {
        questionType = (questionIndex + 1) % 2;
        questionIndex++;
    }

    protected override void Initialize()
    {
        var file = $"Game43_{GameAssets.Language}";
        groups = [.. Split(GameAssets.Text("groups"), EntrySeparator)];
        var words = Split(GameAssets.Text("words"), ListSeparator)
            .Select(entry => Split(entry, EntrySeparator))
            .ToList();
        if (words.Count != groups.Count)
            throw new InvalidDataException(
                $"{file}: \"words\" has {words.Count} groups, \"groups\" names {groups.Count}."
            );
        groupMap = groups.Zip(words).ToDictionary(group => group.First, group => (IReadOnlyList<string>)group.Second);
        if (groupMap.Count != groups.Count)
            throw new InvalidDataException($"{file}: \"groups\" names a group twice.");

        var levels = Split(GameAssets.Text("sets"), ListSeparator);
        if (levels.Count < gvm.Level)
            throw new InvalidDataException($"{file}: \"sets\" has no entry for level {gvm.Level}.");
        questionSets = [.. Random.Shuffled(Split(levels[gvm.Level - 1], EntrySeparator).Select(Set))];
        foreach (var set in questionSets)
            Check(set, file);
    }

    /// <summary>Refuses a set that a board could not show: too few or too many groups, a group too short, a word twice.</summary>
    private void Check(int[] set, string file)
    {
        var text = string.Join(GroupSeparator, set);
        if (set.Length != gvm.Row.OwlCount || set.Distinct().Count() != set.Length)
            throw new InvalidDataException($"{file}: set \"{text}\" needs {gvm.Row.OwlCount} different groups.");
        if (set.Any(number => number < 1 || number > groups.Count))
            throw new InvalidDataException($"{file}: set \"{text}\" names a group that \"groups\" does not have.");
        var lists = set.Select(number => groupMap[groups[number - 1]]).ToList();
        if (lists.FirstOrDefault(list => list.Count < gvm.Row.WordsPerGroup) is { } shortList)
            throw new InvalidDataException(
                $"{file}: set \"{text}\" needs {gvm.Row.WordsPerGroup} words of \"{shortList[0]}\"'s group."
            );
        if (lists.SelectMany(list => list).GroupBy(word => word).FirstOrDefault(word => word.Count() > 1) is { } twice)
            throw new InvalidDataException($"{file}: set \"{text}\" has \"{twice.Key}\" in two of its groups.");
    }

    private static int[] Set(string entry) =>
        [.. Split(entry, GroupSeparator).Select(number => int.TryParse(number, out var group) ? group : 0)];

    private static List<string> Split(string text, char separator) =>
        [.. text.Split(separator, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)];
}
