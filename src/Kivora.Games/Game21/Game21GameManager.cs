namespace Kivora.Games.Game21;

/// <summary>Writes a colour word in an ink that is drawn apart from it, and judges the ink named.</summary>
public sealed class Game21GameManager : BaseGameManager<Game21GameViewModel>
{
    public void CreateQuestion()
    {
        SetState(GameState.Question);
        var count = gvm.textList.Count;
        gvm.InkIndex = Random.Range(0, count);
        gvm.WordIndex = Random.Range(0, count);
        gvm.ButtonWords = Random.Shuffled(Enumerable.Range(0, count));
    }

    public bool CheckAnswer(int wordIndex)
    {
        var isRight = wordIndex == gvm.InkIndex;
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

    /// <summary>Takes the level's words and inks from the start of the language's lists, which hold the most distinct first.</summary>
    protected override void Initialize()
    {
        var count = gvm.Row.ColorCount;
        var words = GameAssets.Words("texts");
        var inks = GameAssets.Words("colors");
        if (words.Count < count || inks.Count < count)
            throw new InvalidDataException($"texts and colors of {GameAssets.Language} need {count} entries each.");
        gvm.textList = words[..count];
        gvm.colorList = [.. inks[..count].Select(Color.Parse)];
    }
}
