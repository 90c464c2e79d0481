namespace Kivora.Games.Game12;

/// <summary>Moves neighbours into the windows, picks the one to look for, and judges the choice.</summary>
public sealed class Game12GameManager : BaseGameManager<Game12GameViewModel>
{
    public void CreateQuestion()
    {
        // A target never shows again, unless the windows could not be filled without the oldest one.
        if (Game12GameViewModel.PictureCount - gvm.oldAnswers.Count < gvm.imageCount)
            gvm.oldAnswers.Dequeue();
        var pool = Enumerable.Range(1, Game12GameViewModel.PictureCount).Except(gvm.oldAnswers);
        gvm.questionListIndexes = Random.Draw(pool, gvm.imageCount);
        gvm.correctAnswerIndex = Random.Range(0, gvm.imageCount);
        gvm.oldAnswers.Enqueue(gvm.correctAnswer);
        BeginQuestion();
    }

    public bool CheckAnswer(int index) => RecordAnswer(index == gvm.correctAnswerIndex);
}
