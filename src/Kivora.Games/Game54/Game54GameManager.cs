namespace Kivora.Games.Game54;

/// <summary>Deals a sample and a grid that holds its copies among other pictures, and judges each tapped picture.</summary>
public sealed class Game54GameManager : BaseGameManager<Game54GameViewModel>
{
    private const float GrowthScore = 50;

    /// <summary>Whether the one growth of the copies on even levels is still due.</summary>
    public bool optimumMiddleControl { get; private set; } = true;

    /// <summary>Whether the board dealt is whole: a drawn picture equal to the sample leaves its place out.</summary>
    public bool IsWhole => gvm.questionListIndexes.Count == gvm.imageCount;

    /// <summary>Deals the next board, clearing the last one.</summary>
    public void CreateQuestion()
    {
        HudUpdater();
        gvm.questionListIndexes.Clear();
        gvm.correctOptionsCount = 0;
        if (gvm.Score >= GrowthScore && optimumMiddleControl && gvm.Level % 2 == 0)
        {
            gvm.answerCount++;
            optimumMiddleControl = false;
        }

        // Every picture is a sample once before any is again.
        if (gvm.questionUsedList.Count == Game54GameViewModel.PictureCount)
            gvm.questionUsedList.Clear();
        int sample;
        do sample = Random.Range(1, Game54GameViewModel.PictureCount + 1);
        while (gvm.questionUsedList.Contains(sample));
        gvm.questionUsedList.Add(sample);
        gvm.correctAnswerName = sample;

        for (var i = 0; i < gvm.answerCount; i++)
            gvm.questionListIndexes.Add(sample);
        for (var i = 0; i < gvm.imageCount - gvm.answerCount; i++)
        {
            var other = Random.Range(1, Game54GameViewModel.PictureCount + 1);
            if (other != sample)
                gvm.questionListIndexes.Add(other);
        }
    }

    /// <summary>Counts a tap: right for a copy of the sample. Returns whether it was right, and whether the board is done.</summary>
    public (bool IsRight, bool IsSolved) CheckAnswer(int number)
    {
        var isRight = number == gvm.correctAnswerName;
        if (isRight)
        {
            gvm.correctOptionsCount++;
            AddScore();
            CountRight();
        }
        else
        {
            CountWrong();
        }
        HudUpdater();
        return (isRight, isRight && gvm.correctOptionsCount >= gvm.answerCount);
    }

    protected override void Initialize() => gvm.answerCount = gvm.Row.AnswerCount;
}
