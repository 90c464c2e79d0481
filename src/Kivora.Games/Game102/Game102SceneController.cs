/*
 * Runs the questions on a board of monsters: the grid is built once, then ShowQuestion,
 * AskQuestion and CheckAnswer follow one another in a loop joined by timed delays. The game
 * manager decides what is on the board and what bursts, gvm holds that state, and the scene shows
 * it, with cells[i] standing for gvm.allMonsters[i]. An answer counts only while canClick is set,
 * from the question until its answer or the end of the time. The delayed steps check gm.IsEnded
 * before they go on, which ends the loop.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Game102;

/// <summary>
/// A board full of monsters of four kinds. Each question shows one kind in the frame above the board; those monsters
/// swell while the time bar runs down, and the child taps how many of them there are. Then they all burst, new ones
/// fill their cells and another kind is asked, until the minute is over.
/// </summary>
public sealed class Game102SceneController : StandardGameScene<Game102GameManager>
{
    private const float ContentShare = 0.7f;
    private const float FirstQuestionAfter = 0.5f;
    private const float SecondHalfAfter = 0.5f;
    private const float TargetSwapSeconds = 0.2f;
    private const float SlideAfterBurst = 0.55f;
    private const float SummaryAfter = 0.5f;
    private const float TimeOutBadgeSize = 90;

    public Node grid { get; internal set; } = null!;
    public Image targetMonsterObject { get; internal set; } = null!;
    public QuestionTimeBar responseTimeObject { get; internal set; } = null!;
    public NumberChoice choice { get; internal set; } = null!;

    /// <summary>The board's cells, row by row from the top left.</summary>
    public List<G102Monster> cells { get; } = [];

    /// <summary>Whether an answer is taken now.</summary>
    public bool canClick { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            ColorCode = "#FFFFFFFF",
            StartPicture = "startscreen",
            FirstMove = StartMove.Tap(411, 1800),
            Layers = [new BackdropLayer("lowerBackground", ScreenAnimationSide.Top, ComesIn: false)],
        };

    private Game102GameViewModel gvm => gm.gvm;

    protected override void OnGameLoaded()
    {
        choice.Chosen = button => CheckAnswer(button);
        // Starts at nothing, so that the frame stays empty until the first question grows a
        // picture in it.
        targetMonsterObject.Node.Scale = Vector2.Zero;
    }

    protected override void OnBoardArrived()
    {
        VisualizeGrid();
        this.After(
            FirstQuestionAfter,
            () =>
            {
                ShowQuestion();
                StartClock();
                AllowPause();
            }
        );
    }

    protected override void OnTimeOver()
    {
        canClick = false;
        choice.Close();
        responseTimeObject.Stop();
        gm.Finish(SummaryAfter);
    }

    protected override void OnStopPlay() => GameAssets.StopLoop("background-sound");

    private void VisualizeGrid()
    {
        GameAssets.Loop("background-sound");
        gm.FillGrid();
        var row = gvm.Row;
        var columns = row.ColumnCount;
        // The gaps come off the width first: with 4 columns, (1060 - 6 * 3) / 4 = 260.5. The same
        // side serves for the height, which fits because every level has as many rows as columns.
        var side = (Game102Templates.GridWidth - Game102Templates.CellGap * (columns - 1)) / columns;
        for (var cell = 0; cell < gvm.allMonsters.Count; cell++)
        {
            var monster = GameAssets.Make<G102Monster>("Game102/G102Monster", grid);
            var (r, c) = (cell / columns, cell % columns);
            monster.Node.Size = new Vector2(side);
            monster.Node.AnchoredPosition = new Vector2(
                -Game102Templates.GridWidth / 2 + side / 2 + c * (side + Game102Templates.CellGap),
                Game102Templates.GridWidth / 2 - side / 2 - r * (side + Game102Templates.CellGap)
            );
            monster.SetData(gvm.allMonsters[cell], ContentShare * side);
            cells.Add(monster);
        }
    }

    private void ShowQuestion()
    {
        if (gm.IsEnded)
            return;
        // Refills before asking, since CreateQuestion picks only kinds with a count above 0 and
        // the last answer set one to 0. On a new board nothing is empty, so no cell changes.
        foreach (var cell in gm.FillEmptyCells())
            cells[cell].ChangeImage(gvm.allMonsters[cell]);
        this.After(SecondHalfAfter, AskQuestion);
    }

    private void AskQuestion()
    {
        if (gm.IsEnded)
            return;
        gm.CreateQuestion();
        var target = targetMonsterObject;
        // The picture is changed only once it has shrunk to nothing, so the swap itself is not
        // seen.
        target
            .ScaleTo(0, TargetSwapSeconds)
            .Ease(Ease.OutBack)
            .Then(() =>
            {
                target.Sprite = GameAssets.Sprite($"monster-{gvm.targetMonster}");
                target.ScaleTo(1, TargetSwapSeconds).Ease(Ease.OutBack);
            });
        choice.Show(gvm.options);
        // The swelling is given the whole question time, so it keeps pace with the time bar.
        foreach (var monster in cells.Where(monster => monster.Kind == gvm.targetMonster))
            monster.BlowUpMonster(gvm.Row.QuestionTimer);
        canClick = true;
        choice.Open();
        responseTimeObject.Run(gvm.Row.QuestionTimer, () => CheckAnswer(null));
    }

    /// <summary>A tapped count, or none when the time bar ran out; a time-out counts as wrong.</summary>
    private void CheckAnswer(ChoiceButton? button)
    {
        if (!canClick)
            return;
        // Cleared first, so that a further tap or the time bar running out cannot judge the same
        // question twice.
        canClick = false;
        GameAssets.Play("click");
        choice.Close();
        responseTimeObject.Stop();
        // Read before gm.CheckAnswer, which sets the asked kind's count to 0. Without a button the
        // comparison is with null and so false.
        var right = gvm.TargetCount;
        var isRight = button?.Value == right;
        if (button is not null)
        {
            choice.Judge(button, right);
        }
        else
        {
            Feedback.Verdict(responseTimeObject, isRight: false, size: TimeOutBadgeSize);
            choice.RevealRight(right);
        }
        GameAssets.Play(isRight ? "Success" : "Fail");

        var burst = gm.CheckAnswer(button?.Value);
        foreach (var cell in burst)
            cells[cell].ExplodeMonster();
        if (burst.Count > 0)
        {
            GameAssets.Play("explosion");
            this.After(SlideAfterBurst, () => GameAssets.Play("slide"));
        }
        // This wait must outlast the burst: ExplodeMonster empties the cell after 0.6 seconds and
        // sets its Kind to 0, which would undo a ChangeImage made earlier.
        this.After(Game102GameViewModel.NextAfter, ShowQuestion);
    }
}
