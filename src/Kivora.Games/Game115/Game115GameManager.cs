namespace Kivora.Games.Game115;

/// <summary>Asks every picture of the level once before any comes again, and offers its value among three others.</summary>
public sealed class Game115GameManager : BaseGameManager<Game115GameViewModel>
{
    private Deck<G115Picture> pictures = null!;

    /// <summary>
    /// Begins the next question: the next picture, its value, and three wrong numbers drawn together from the even
    /// numbers between half the value and three times it. Drawn without repeats from a list that holds at least four
    /// (the view model refuses a value below three), the draw always ends.
    /// </summary>
    public void CreateQuestion()
    {
        BeginQuestion();
        var picture = pictures.Draw();
        gvm.current = picture;
        var wrong = WrongNumbers(picture.Volume);
        gvm.options = Random.Shuffled(Random.Draw(wrong, Game115GameViewModel.OptionCount - 1).Append(picture.Volume));
    }

    /// <summary>The even numbers from the value's half (rounded down) to three times it, the value left out.</summary>
    public static IEnumerable<int> WrongNumbers(int value) =>
        Enumerable.Range(value / 2, 3 * value - value / 2 + 1).Where(number => number % 2 == 0 && number != value);

    /// <summary>Judges a tap on a button by the number on it.</summary>
    public bool CheckAnswer(int value) => RecordAnswer(value == gvm.current.Volume);

    /// <summary>The question's time ran out: a wrong answer.</summary>
    public void QuestionTimeOver() => RecordAnswer(false);

    protected override void Initialize()
    {
        gvm.ReadPictures(GameAssets.Data<Dictionary<string, string>>(Game115GameViewModel.LevelsFile));
        pictures = new Deck<G115Picture>(gvm.Pictures, Random);
    }
}
