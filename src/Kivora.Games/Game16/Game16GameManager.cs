namespace Kivora.Games.Game16;

/// <summary>Draws the birds of each board, the one to find, and the one that falls in after a find.</summary>
public sealed class Game16GameManager : BaseGameManager<Game16GameViewModel>
{
    private static IEnumerable<int> AllBirds => Enumerable.Range(1, Game16GameViewModel.BirdCount);

    /// <summary>A new board of different birds, and one of them to find.</summary>
    public void CreateQuestion()
    {
        SetState(GameState.Question);
        gvm.questionList.Clear();
        gvm.questionList.AddRange(Random.Draw(AllBirds, gvm.Row.CellCount));
        AskForOne();
    }

    public bool CheckAnswer(int bird) => RecordAnswer(bird == gvm.correctAnswer);

    /// <summary>
    /// Gives the stone of the bird just found a bird that is not on the board, and asks for one of the board's birds,
    /// which may be the new one but never the one that has gone.
    /// </summary>
    /// <returns>The new bird.</returns>
    public int ReplaceFound(int stone)
    {
        var bird = Random.Pick([.. AllBirds.Except(gvm.questionList)]);
        gvm.questionList[stone] = bird;
        AskForOne();
        return bird;
    }

    private void AskForOne() => gvm.correctAnswer = Random.Pick(gvm.questionList);
}
