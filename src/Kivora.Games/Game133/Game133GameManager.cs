namespace Kivora.Games.Game133;

/// <summary>Draws how many cars drive in and out, and judges the count of those that stay.</summary>
public sealed class Game133GameManager : BaseGameManager<Game133GameViewModel>
{
    /// <summary>Draws the next question: the cars that drive in, those of them that leave again, and the rest.</summary>
    public void CreateQuestion()
    {
        BeginQuestion();
        var row = gvm.Row;
        gvm.incomingCarCount = Random.Range(row.MinIncoming, row.MaxIncoming + 1);
        gvm.outgoingCarCount = Random.Range(row.MinOutgoing, gvm.incomingCarCount + 1);
        gvm.parkingCarCount = gvm.incomingCarCount - gvm.outgoingCarCount;
    }

    /// <summary>Only the count handed in matters, not how the child came to it.</summary>
    public bool CheckAnswer(int carCount) => RecordAnswer(carCount == gvm.parkingCarCount);
}
