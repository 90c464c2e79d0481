namespace Kivora.Games.Game61;

/// <summary>Picks the pictures of a game, none twice, and keeps the score of the finished ones.</summary>
public sealed class Game61GameManager : BaseGameManager<Game61GameViewModel>
{
    private const float EndDelay = 1;

    /// <summary>Picks a picture that this game has not shown yet.</summary>
    public void CreateQuestion()
    {
        BeginQuestion();
        int picture;
        do picture = Random.Range(1, gvm.folderImageCount);
        while (gvm.usedSubFolders.Contains(picture));
        gvm.currentSubFolder = picture;
        gvm.usedSubFolders.Add(picture);
        gvm.currentCuestionIndex++;
        GameAssets.Play("LevelSlideIn");
    }

    /// <summary>
    /// After the last picture the game ends, with the end marked so that the clock and the pause stop at once;
    /// otherwise the next picture is picked.
    /// </summary>
    /// <returns>Whether a new picture was picked.</returns>
    public bool CreateQuestionNext()
    {
        if (!gvm.IsLastPicture)
        {
            CreateQuestion();
            return true;
        }
        Finish(EndDelay);
        return false;
    }

    public void RightAnswer()
    {
        CountRight();
        AddScore();
        HudUpdater();
    }
}
