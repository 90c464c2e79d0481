namespace Kivora.Games.Game123;

/// <summary>Asks the level's pictures at random, none twice in a game, and judges the area typed.</summary>
public sealed class Game123GameManager : BaseGameManager<Game123GameViewModel>
{
    /// <summary>Draws a picture not yet asked in this game and marks its turn.</summary>
    public void CreateQuestion()
    {
        var pictures = gvm.areasData;
        G123AreaData row;
        do row = Random.Pick(pictures);
        while (gvm.usedImages.Contains(row.imageName));
        gvm.usedImages.Add(row.imageName);
        (gvm.currentImage, gvm.currentAnswer) = (row.imageName, row.areas);
        BeginQuestion();
    }

    /// <summary>Counts and scores the area typed; an empty entry counts as 0, which is never an area.</summary>
    public bool CheckAnswer(int answer) => RecordAnswer(answer == gvm.currentAnswer);
}
