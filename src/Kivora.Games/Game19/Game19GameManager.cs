namespace Kivora.Games.Game19;

/// <summary>Draws the numbers and letters of each question, puts them in the asked order, and judges each tap.</summary>
public sealed class Game19GameManager : BaseGameManager<Game19GameViewModel>
{
    // A score a hair short of 50 after sums of thirds or elevenths still counts as 50.
    private const float ScoreSlack = 1e-3f;

    private List<string> letters = [];

    /// <summary>Draws a question's numbers and letters, none twice, and lists them in the order to be tapped.</summary>
    public void CreateQuestion()
    {
        SetState(GameState.Question);
        var row = gvm.Row;
        gvm.Boxes = gvm.Score + ScoreSlack >= Game19GameViewModel.Part2Score ? row.BoxesPart2 : row.Boxes;
        var numbers = Random.Draw(Enumerable.Range(1, row.MaxNumber - 1), gvm.Boxes.NumberCount);
        var chosen = Random.Draw(letters, gvm.Boxes.CharCount);
        numbers.Sort();
        chosen.Sort(GameAssets.Alphabet);
        if (!gvm.Order.NumbersRise)
            numbers.Reverse();
        if (!gvm.Order.LettersRise)
            chosen.Reverse();

        gvm.orderedList.Clear();
        for (var box = 0; box < gvm.Boxes.BoxCount; box++)
        {
            if (box % 2 == 0 && box / 2 < numbers.Count)
                gvm.orderedList.Add($"{numbers[box / 2]}");
            else if (box % 2 == 1 && box / 2 < chosen.Count)
                gvm.orderedList.Add(chosen[box / 2]);
        }
        gvm.currentIndex = 0;
    }

    /// <summary>Judges a tapped box by its text: right if it is the next in the order.</summary>
    public bool CheckAnswer(string value)
    {
        SetState(GameState.Answer);
        var isRight = value == gvm.orderedList[gvm.currentIndex];
        if (isRight)
        {
            gvm.currentIndex++;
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

    /// <summary>Reads the level's letters, and refuses a list that cannot fill the boxes with different ones.</summary>
    protected override void Initialize()
    {
        var key = gvm.LetterKey;
        letters = [.. GameAssets.Text(key).Split(',').Where(letter => letter.Length > 0).Distinct()];
        var needed = Math.Max(gvm.Row.Boxes.CharCount, gvm.Row.BoxesPart2.CharCount);
        if (letters.Count < needed)
            throw new InvalidDataException(
                $"The game text \"{key}\" in {GameAssets.Language} has {letters.Count} different letters, not {needed}."
            );
    }
}
