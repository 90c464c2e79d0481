/*
 * Prepares one question at a time from the level row and judges the number tapped. Initialize
 * loads the localized fragments, which CreateQuestion needs for its wording. That method words a
 * random code, then passes the description's Wanted to G101Crowd.Draw, so the children are held to
 * the very words shown and spoken. The results stay in the properties for the scene controller
 * until the next CreateQuestion, and CheckAnswer compares with the count kept there.
 */
using System.Text.Json.Nodes;

namespace Kivora.Games.Game101;

/// <summary>Draws each question from the level's codes, words it in the child's language, and judges the count.</summary>
public sealed class Game101GameManager : BaseGameManager<Game101GameViewModel>
{
    private const string MissingText = "MISSING LOCALIZED VALUE";
    private const int OptionCount = 4;

    private JsonObject fragments = [];

    public G101Code currentQuestion { get; private set; }
    public int targetObjectCount { get; private set; }
    public int otherObjectCount { get; private set; }
    public G101Description description { get; private set; } = null!;
    public List<Character101> correctListCharacter { get; private set; } = [];
    public List<Character101> wrongListCharacter { get; private set; } = [];

    /// <summary>The numbers on the four buttons, the right one among them.</summary>
    public List<int> options { get; private set; } = [];

    public float ResponseTime => gvm.Row.TimerDuration;

    protected override void Initialize() =>
        fragments = KRAssetBundleManager.instance.GetGameLocalizedJObject("description");

    public void CreateQuestion()
    {
        BeginQuestion();
        var row = gvm.Row;
        currentQuestion = new G101Code((int)Random.Pick(row.PossibleQuestions));
        description = G101Description.Of(
            currentQuestion,
            GameAssets.Language,
            Fragment,
            namesGender: Random.Range(0, 2) != 0
        );
        // Random.Range leaves out its upper end, so the added one lets MaxTargetObjectCount itself
        // be drawn.
        targetObjectCount = Random.Range(row.MinTargetObjectCount, row.MaxTargetObjectCount + 1);
        otherObjectCount = row.TotalObjectCount - targetObjectCount;
        (correctListCharacter, wrongListCharacter) = G101Crowd.Draw(
            currentQuestion,
            description.Wanted,
            targetObjectCount,
            otherObjectCount,
            Pick
        );
        // Wrong numbers run from 1 to one less than the board's total. With 5 children and 2
        // targets, 1, 3 and 4 remain: just the three needed.
        var candidates = Enumerable.Range(1, row.TotalObjectCount - 1).Where(n => n != targetObjectCount);
        options = Random.Shuffled([targetObjectCount, .. Random.Draw(candidates, OptionCount - 1)]);
    }

    public bool CheckAnswer(int number) => RecordAnswer(number == targetObjectCount);

    /// <summary>
    /// A G101Pick includes both ends, as the counting in G101Outcomes assumes.
    /// </summary>
    private int Pick(int min, int max) => Random.Range(min, max + 1);

    private string Fragment(string key)
    {
        if (fragments[key]?.GetValue<string>() is { } text)
            return text;
        // A missing fragment is logged and replaced by a placeholder, so the question still
        // appears.
        KRLogManager.Error($"The description of game 101 lacks \"{key}\" in \"{GameAssets.Language}\".");
        return MissingText;
    }
}
