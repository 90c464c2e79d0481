using System.Globalization;

namespace Kivora.Games.Game105;

/// <summary>
/// Draws the zones' categories and the picture on the wheel, adds the one extra zone half-way to the optimum (all
/// zones drawn anew with it), and keeps the score.
/// </summary>
public sealed class Game105GameManager : BaseGameManager<Game105GameViewModel>
{
    /// <summary>How often a picture is drawn again, at most, to find one not shown yet in this game.</summary>
    private const int MostDraws = 25;

    /// <summary>The picture on the wheel, "category-number"; empty before the first.</summary>
    public string currentQuestion { get; private set; } = "";

    /// <summary>The categories of the zones, in zone order.</summary>
    public List<int> UsingCategories { get; } = [];

    /// <summary>Every picture drawn in this game.</summary>
    public HashSet<string> usedStringList { get; } = [];

    /// <summary>Draws a category for each zone, none on two.</summary>
    public void DecideCategory()
    {
        UsingCategories.Clear();
        var pool = Enumerable.Range(1, gvm.selectableOptionCount).ToList();
        for (var zone = 0; zone < gvm.optionCount; zone++)
        {
            var index = Random.Range(0, pool.Count);
            UsingCategories.Add(pool[index]);
            pool.RemoveAt(index);
        }
    }

    /// <summary>Draws the next picture, from a category on the board. True when the board has gained a zone with it.</summary>
    public bool CreateQuestion()
    {
        var grew = gvm.zones.GrowHalfWay(gvm.CorrectCount, gvm.Row.OptimumQuestionCount);
        if (grew)
            DecideCategory();
        var category = UsingCategories[Random.Range(0, UsingCategories.Count)];
        // A category whose pictures have all been shown still gives one: the last draw stands, seen or not.
        for (var draw = 0; draw < MostDraws; draw++)
        {
            currentQuestion = $"{category}-{Random.Range(1, Game105GameViewModel.PicturesOf(category) + 1)}";
            if (usedStringList.Add(currentQuestion))
                break;
        }
        SetState(GameState.Question);
        return grew;
    }

    /// <summary>The category of the picture on the wheel.</summary>
    public int ReturnCurrentType() => TypeOf(currentQuestion);

    public static int TypeOf(string picture) =>
        int.Parse(picture.AsSpan(0, picture.IndexOf('-')), CultureInfo.InvariantCulture);

    public void CorrectAnswer()
    {
        AddScore();
        CountRight();
        HudUpdater();
    }

    public void WrongAnswer() => CountWrong();

    protected override void Initialize()
    {
        gvm.zones.Count = gvm.Row.OptionCount;
        DecideCategory();
    }
}
