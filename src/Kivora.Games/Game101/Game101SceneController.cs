using Kivora.Games.Shared;

namespace Kivora.Games.Game101;

/// <summary>
/// Children stand in rows on the playground, and a description names some of them (girls with glasses, blonde boys
/// without a cap). The child counts those who match and taps the number among four, before the time bar runs out. The
/// matching children's cards then turn the go colour, and the next description follows two seconds later.
/// </summary>
public sealed class Game101SceneController : StandardGameScene<Game101GameManager>
{
    private const float AnswersAfter = 0.45f;
    private const float NextAfter = 2;
    private const float SummaryAfter = 0.5f;

    public Speaker speaker { get; internal set; } = null!;
    public QuestionTimeBar responseTimeObject { get; internal set; } = null!;
    public NumberChoice choice { get; internal set; } = null!;

    /// <summary>The four rows of the board, from the top.</summary>
    public List<Node> rows { get; } = [];

    /// <summary>The children on the board, in board order.</summary>
    public List<G101CharacterTemplate> CharacterObjectList { get; } = [];

    /// <summary>Whether a tap on a number counts now.</summary>
    public bool IsAnswering => choice.IsOpen;

    protected override GameSetup Setup =>
        new()
        {
            ColorCode = "#000000FF",
            StartPicture = "startscreen",
            FirstMove = StartMove.TapStored("startscreen-tap"),
            TimerSound = false,
        };

    protected override void OnGameLoaded() => choice.Chosen = OnButtonClicked;

    protected override void OnBoardArrived()
    {
        AllowPause();
        ShowQuestion();
    }

    protected override void OnStopPlay()
    {
        responseTimeObject.Stop();
        speaker.Stop();
    }

    private void ShowQuestion()
    {
        responseTimeObject.Refill();
        choice.Hide();
        foreach (var shown in CharacterObjectList)
            shown.Node.Destroy();
        CharacterObjectList.Clear();

        gm.CreateQuestion();
        GameAssets.Play("LevelSlidesIn");
        Hud.instrutionChange(gm.description.Text);
        PlaceChildren(Random.Shuffled([.. gm.correctListCharacter, .. gm.wrongListCharacter]));
        choice.Show(gm.options);
        speaker.Say(gm.description.Clips.Select(GameAssets.Voice));
        this.After(AnswersAfter, choice.Open);
        responseTimeObject.Run(gm.ResponseTime, AutomatedTimeButton, AnswersAfter);
    }

    /// <summary>Three children to a row, the rows that are filled kept together in the middle of the board.</summary>
    private void PlaceChildren(List<Character101> children)
    {
        var filled = Math.Min(rows.Count, (children.Count + Game101Templates.Columns - 1) / Game101Templates.Columns);
        // A board that fills fewer than four rows shows its children a little larger, and spreads its rows over the board.
        var scale = filled < rows.Count ? Game101Templates.FewRowsScale : 1;
        var step =
            filled < rows.Count ? Game101Templates.RowStep * Game101Templates.FewRowsSpread : Game101Templates.RowStep;
        foreach (var (index, row) in rows.Index())
        {
            row.Active = index < filled;
            row.Scale = new Vector2(scale, scale);
            row.AnchoredPosition = new Vector2(0, Game101Templates.RowsMiddle + ((filled - 1) / 2f - index) * step);
        }
        foreach (var (i, child) in children.Take(rows.Count * Game101Templates.Columns).Index())
        {
            var row = rows[i / Game101Templates.Columns];
            var inRow = Math.Min(
                Game101Templates.Columns,
                children.Count - i / Game101Templates.Columns * Game101Templates.Columns
            );
            var shown = GameAssets.Make<G101CharacterTemplate>("G101CharacterTemplate", row);
            shown.Node.AnchoredPosition = new Vector2(
                (i % Game101Templates.Columns - (inRow - 1) / 2f) * Game101Templates.ColumnStep,
                0
            );
            shown.SetData(child);
            CharacterObjectList.Add(shown);
        }
    }

    private void OnButtonClicked(ChoiceButton tapped)
    {
        responseTimeObject.Stop();
        speaker.Stop();
        var isRight = gm.CheckAnswer(tapped.Value);
        choice.Judge(tapped, gm.targetObjectCount);
        GameAssets.Play(isRight ? "Success" : "Fail");
        ShowCorrectImages();
        Next();
    }

    /// <summary>The time bar ran out: a wrong answer, and the right number and children shown. The words go on.</summary>
    private void AutomatedTimeButton()
    {
        if (!choice.IsOpen)
            return;
        choice.Close();
        gm.RecordAnswer(isRight: false);
        GameAssets.Play("Fail");
        Feedback.Verdict(responseTimeObject, isRight: false, size: 90);
        choice.RevealRight(gm.targetObjectCount);
        ShowCorrectImages();
        Next();
    }

    private void Next()
    {
        if (!gm.IsLastQuestion)
        {
            this.After(NextAfter, ShowQuestion);
            return;
        }
        gm.MarkEnd();
        this.After(NextAfter, () => gm.Finish(SummaryAfter));
    }

    private void ShowCorrectImages()
    {
        foreach (var shown in CharacterObjectList.Where(shown => shown.isTargetObject))
            shown.ShowCounted();
    }
}
