namespace Kivora.Games.Game27;

/// <summary>Draws the pictures of each round and judges a choice as a whole.</summary>
public sealed class Game27GameManager : BaseGameManager<Game27GameViewModel>
{
    /// <summary>The pictures shown between the fires.</summary>
    public List<string> questionImages { get; } = [];

    /// <summary>The pictures of the six buttons in their order on the board; the shown ones are among them.</summary>
    public List<string> optionImages { get; } = [];

    /// <summary>Six different pictures of the level's set, of which the first few are shown.</summary>
    public void CreateQuestion()
    {
        SetState(GameState.Question);
        var row = gvm.Row;
        var drawn = Random
            .Draw(Enumerable.Range(1, Game27GameViewModel.SetSize(row.FolderName)), Game27GameViewModel.OptionCount)
            .Select(number => Game27GameViewModel.PictureName(row.FolderName, number))
            .ToList();
        questionImages.Clear();
        questionImages.AddRange(drawn.Take(row.ImgCounts));
        optionImages.Clear();
        optionImages.AddRange(Random.Shuffled(drawn));
    }

    public bool IsShown(string picture) => questionImages.Contains(picture);

    /// <summary>A choice is right when every pick shows one of the shown pictures; there is no credit in part.</summary>
    public bool CheckAnswer(IEnumerable<string> picks)
    {
        SetState(GameState.Answer);
        var isRight = picks.All(IsShown);
        if (isRight)
        {
            AddScore();
            CountRight();
        }
        else
        {
            CountWrong();
        }
        HudUpdater();
        return isRight;
    }
}
