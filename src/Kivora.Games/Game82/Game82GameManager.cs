using System.Globalization;

namespace Kivora.Games.Game82;

/// <summary>Draws the animal for the bow, adds the one extra target half-way to the optimum, and keeps the score.</summary>
public sealed class Game82GameManager : BaseGameManager<Game82GameViewModel>
{
    /// <summary>The picture of the animal in the bow, "class-number"; empty before the first.</summary>
    public string currentQuestion { get; private set; } = "";

    /// <summary>Draws the next animal. True when the board has gained a target with this draw.</summary>
    public bool CreateQuestion()
    {
        var grew = gvm.targets.GrowHalfWay(gvm.CorrectCount, gvm.Row.OptimumQuestionCount);
        var type = Random.Range(1, gvm.optionCount + 1);
        var picture = Random.Range(1, Game82GameViewModel.PicturesOf(type) + 1);
        currentQuestion = $"{type}-{picture}";
        SetState(GameState.Question);
        return grew;
    }

    /// <summary>The class of the animal in the bow: the digit before its hyphen.</summary>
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

    protected override void Initialize() => gvm.targets.Count = gvm.Row.OptionCount;
}
