namespace Kivora.Games.Game15;

/// <summary>Draws each flock's size and each bird's crossing, and judges the count.</summary>
public sealed class Game15GameManager : BaseGameManager<Game15GameViewModel>
{
    public void CreateQuestion()
    {
        BeginQuestion();
        var row = gvm.Row;
        gvm.answer = Random.Range(row.MinBirdCount, row.MaxBirdCount + 1);
        gvm.answers = [.. Enumerable.Range(row.MinBirdCount, Game15GameViewModel.ButtonCount)];
    }

    /// <summary>The seconds that a bird takes to cross the screen.</summary>
    public float GetBirdSpeed() => Random.Range(gvm.Row.MinBirdSpeed, gvm.Row.MaxBirdSpeed);

    /// <summary>The seconds between a bird's start and the next one's.</summary>
    public float GetBirdDistance() => Random.Range(gvm.Row.MinBirdDistance, gvm.Row.MaxBirdDistance);

    public bool CheckAnswer(int count) => RecordAnswer(count == gvm.answer);
}
