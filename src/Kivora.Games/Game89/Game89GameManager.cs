using System.Globalization;

namespace Kivora.Games.Game89;

/// <summary>
/// Chooses the silhouettes: the level's stretch in its order, then the same again at random without repeats, for as
/// long as the clock runs. Pays for every filled cell.
/// </summary>
public sealed class Game89GameManager : BaseGameManager<Game89GameViewModel>
{
    private const float ClickQuiet = 0.5f;

    /// <summary>The silhouettes of this pass not yet shown.</summary>
    public List<string> currentSelectableQuestions { get; } = [];

    /// <summary>The silhouette being shown.</summary>
    public int currentQuestion { get; private set; }

    /// <summary>Its pieces, in tray order.</summary>
    public List<int> currentAnswers { get; } = [];

    /// <summary>Whether the level's stretch has been shown once in its order, so that the next ones come at random.</summary>
    public bool isReturnHead { get; private set; }

    private bool correctSoundPlay;

    /// <summary>Chooses the next silhouette and its pieces.</summary>
    public void CreateQuestion()
    {
        if (currentSelectableQuestions.Count == 0)
        {
            isReturnHead = true;
            currentSelectableQuestions.AddRange(gvm.LevelStretch());
        }
        var index = isReturnHead ? Random.Range(0, currentSelectableQuestions.Count) : 0;
        currentQuestion = int.Parse(currentSelectableQuestions[index], CultureInfo.InvariantCulture);
        currentSelectableQuestions.RemoveAt(index);
        gvm.questionScaleRate = Game89GameViewModel._questionMaxScale[currentQuestion - 1];
        currentAnswers.Clear();
        currentAnswers.AddRange(Game89GameViewModel.PiecesOf(currentQuestion));
        gvm.answerScaleRate = currentAnswers.Min(piece => Game89GameViewModel._answersMaxScale[piece - 1]);
    }

    /// <summary>
    /// Pays a share of the unit score for <paramref name="difference"/> more of <paramref name="total"/> cells filled,
    /// with a click that sounds at most once in half a second.
    /// </summary>
    public void IncreaseScore(int difference, int total)
    {
        if (!correctSoundPlay)
        {
            GameAssets.Play("click");
            correctSoundPlay = true;
        }
        After(ClickQuiet, () => correctSoundPlay = false);
        AddScore((float)difference / total * gvm.unitScore);
        HudUpdater();
    }

    protected override void Initialize() => currentSelectableQuestions.AddRange(gvm.LevelStretch());
}
