namespace Kivora.Games.Game143;

/// <summary>
/// Picks the target colour and deals the balloons in groups, one of the target colour in each; counts the bursts,
/// misses and escapes, and decides the bonus.
/// </summary>
public sealed class Game143GameManager : BaseGameManager<Game143GameViewModel>
{
    /// <summary>The target colour, 1 to 12.</summary>
    public int currentColor { get; private set; }

    /// <summary>The colours of the balloons in the order in which they rise.</summary>
    public IReadOnlyList<int> Balloons { get; private set; } = [];

    /// <summary>The target balloons dealt with, burst or escaped.</summary>
    public int questionIndex { get; private set; }

    /// <summary>The shots that burst a balloon of another colour or nothing at all; each costs a share of the bonus.</summary>
    public int wrongShots { get; private set; }

    /// <summary>Whether every target balloon has been dealt with.</summary>
    public bool AllTargetsDone => questionIndex >= gvm.Row.QuestionCount;

    public void CreateQuestion()
    {
        currentColor = Random.Range(1, Game143GameViewModel.COLORCOUNT + 1);
        var others = Enumerable
            .Range(1, Game143GameViewModel.COLORCOUNT)
            .Where(color => color != currentColor)
            .ToList();
        var balloons = new List<int>();
        for (var group = 0; group < gvm.Row.QuestionCount; group++)
        {
            var target = Random.Range(0, gvm.GroupSize);
            for (var place = 0; place < gvm.GroupSize; place++)
                balloons.Add(place == target ? currentColor : Random.Pick(others));
        }
        Balloons = balloons;
        SetState(GameState.Question);
    }

    /// <summary>A balloon has burst: one of the target colour scores, another is a wrong shot.</summary>
    public bool CheckBurst(int color)
    {
        var isRight = color == currentColor;
        RecordAnswer(isRight);
        if (isRight)
            questionIndex++;
        else
            wrongShots++;
        return isRight;
    }

    /// <summary>An arrow reached the wall without bursting anything.</summary>
    public void Missed()
    {
        wrongShots++;
        RecordAnswer(false);
    }

    /// <summary>A balloon left by the top: one of the target colour counts as wrong.</summary>
    /// <returns>Whether it was of the target colour.</returns>
    public bool Escaped(int color)
    {
        if (color != currentColor)
            return false;
        questionIndex++;
        RecordAnswer(false);
        return true;
    }

    public bool CanGiveBonus() => gvm.CorrectCount >= gvm.BonusThreshold;

    /// <summary>Pays a coin of the bonus into the score.</summary>
    public void GiveBonus(float bonus)
    {
        AddScore(bonus);
        HudUpdater();
    }
}
