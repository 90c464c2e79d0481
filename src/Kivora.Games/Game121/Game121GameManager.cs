namespace Kivora.Games.Game121;

/// <summary>Asks the lengths, reads a stop off the bar and scores it by how near it came.</summary>
public sealed class Game121GameManager : BaseGameManager<Game121GameViewModel>
{
    private const int Hundredths = 2;

    private int prevVal = -1;

    /// <summary>A multiple of the level's factor up to its maximum, never the one asked just before.</summary>
    public void CreateQuestion()
    {
        var row = gvm.Row;
        var multiples = (int)((float)row.QuestionMaxValue / row.QuestionFactor);
        var choices = Enumerable.Range(1, multiples).Where(k => k != prevVal || multiples == 1).ToList();
        var k = Random.Pick(choices);
        prevVal = k;
        var asked = (float)row.QuestionFactor * k;
        gvm.currentQuestion = new G121UnitValue(
            asked,
            transformQuestionValue(asked, row.QuestionUnit, row.BarUnit),
            row.QuestionUnit
        );
    }

    /// <summary>
    /// The length at which the bar stopped, in the ruler's unit, from the filler's top offset (-<paramref name="fullHeight"/>
    /// when empty, 0 when full): to hundredths on a ruler shorter than ten units, else whole, halves to the even digit.
    /// </summary>
    public float ReadBar(float topOffset, float fullHeight)
    {
        var max = gvm.Row.BarMaxValue;
        var value = (topOffset + fullHeight) * max / fullHeight;
        return MathF.Round(value, max / 10f < 1 ? Hundredths : 0, MidpointRounding.ToEven);
    }

    /// <summary>
    /// Judges a stop read in the ruler's unit: within the level's range it is right and earns from half the unit score
    /// at the range's edge to all of it on the spot. Returns the points earned, made whole.
    /// </summary>
    public int CheckAnswer(float userAnswer)
    {
        var row = gvm.Row;
        var question = gvm.currentQuestion;
        var target = transformQuestionValue(question.questionValue, question.UnitType, row.BarUnit);
        // Rounded before it is compared, so that a stop that reads as the range's edge is within it.
        var diff = MathF.Round(MathF.Abs(userAnswer - target), Hundredths, MidpointRounding.ToEven);
        var gain = 0f;
        SetState(GameState.Answer);
        if (diff <= row.QuestionScoreRange)
        {
            var half = gvm.unitScore * 0.5f;
            gain = half + (row.QuestionScoreRange - diff) / row.QuestionScoreRange * half;
            AddScore(gain);
            CountRight();
        }
        else
        {
            CountWrong();
        }
        HudUpdater();
        return gain.castUpperInt();
    }

    /// <summary>A length in the question's unit, in the ruler's; 0 for a pair of units that is not known.</summary>
    public static float transformQuestionValue(float value, G121UnitType questionUnitType, G121UnitType barUnitType) =>
        (questionUnitType, barUnitType) switch
        {
            _ when questionUnitType == barUnitType => value,
            (G121UnitType.m, G121UnitType.mm) => value * 1000,
            (G121UnitType.cm, G121UnitType.mm) => value * 10,
            (G121UnitType.mm, G121UnitType.cm) => value / 10,
            (G121UnitType.m, G121UnitType.cm) => value * 100,
            (G121UnitType.mm, G121UnitType.m) => value / 1000,
            (G121UnitType.cm, G121UnitType.m) => value / 100,
            _ => 0,
        };
}
