namespace Kivora.Games.Game22;

/// <summary>Draws the calls, never the same word four times in a row, and judges the monster's posture.</summary>
public sealed class Game22GameManager : BaseGameManager<Game22GameViewModel>
{
    private const int Draws = 20;
    private const int MostRepeats = 3;

    /// <summary>Begins the opening question, whose call is always "Dwarf" and whose first tap always counts as right.</summary>
    public void BeginOpening() => BeginQuestion();

    /// <summary>Begins the next question and draws its call.</summary>
    public void CreateQuestion()
    {
        BeginQuestion();
        var isGiant = Random.Range(0, Draws) % 2 == 0;
        if (isGiant != gvm.isStandUp)
        {
            gvm.isStandUp = isGiant;
            gvm.repeatCount = 0;
        }
        else if (++gvm.repeatCount == MostRepeats)
        {
            gvm.repeatCount = 0;
            gvm.isStandUp = !gvm.isStandUp;
        }
    }

    /// <summary>Credits the opening tap.</summary>
    public void TrueFunc() => RecordAnswer(isRight: true);

    /// <summary>Judges the monster's posture, true for standing, against the call.</summary>
    public bool CheckAnswer(bool isStandUp) => RecordAnswer(isStandUp == gvm.isStandUp);
}
