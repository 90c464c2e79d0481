namespace Kivora.Games.Shared;

/// <summary>The board of a paint-ball game: knob, cannon, targets and the line of letters hit.</summary>
public sealed class Shooter : Component
{
    /// <summary>The name of the tune that a paint-ball game loops.</summary>
    public const string Music = "Background";

    private const float HintSeconds = 0.6f;

    /// <summary>A target with a letter has been hit while the shooting was open.</summary>
    public event Action<LetterTarget, char>? ButonClick;

    public required AimController aimController { get; init; }
    public required GunController Gun { get; init; }
    public required IReadOnlyList<NumberHolder> Boards { get; init; }
    public required AnswerLine AnswerLine { private get; init; }
    public required IdleHint Hint { private get; init; }
    public required Node handEnd { private get; init; }

    public NumberHolder? currentBoard { get; private set; }
    public bool isInteractable { get; private set; }

    /// <summary>Scatters the letters over the smallest board that holds them.</summary>
    public void LayOut(string letters)
    {
        currentBoard = Boards.First(board => board.targets.Count >= letters.Length);
        currentBoard.Node.Active = true;
        currentBoard.SetData(letters);
    }

    public void ClearAnswer() => AnswerLine.Clear();

    public void Open()
    {
        SetInteractable(true);
        RestartHint();
    }

    /// <summary>Shows and sounds what a hit has done to the row, and closes the shooting if the row is over.</summary>
    public void ShowVerdict(LetterTarget target, LetterRow row)
    {
        if (row.IsFailed)
            ShowMistake(target, row);
        else
            ShowSuccess(target, row);

        if (row.IsOver)
            Close();
        else
            RestartHint();
    }

    protected override void OnStart()
    {
        // A child who taps the letters instead of dragging the knob is the one who needs the hint.
        Hint.IsAtWork = () => aimController.isDrag;
        SetInteractable(false);
        foreach (var target in Boards.SelectMany(board => board.targets))
            target.ShootValue += ShotHappen;
    }

    private void ShotHappen(LetterTarget target)
    {
        // A ball may still be in the air when the time runs out.
        var isPlaying = Node.FindAbove<BaseGameSceneController>() is { Manager.IsEnded: false };
        if (isInteractable && isPlaying && target.currentValue is { } letter)
            ButonClick?.Invoke(target, letter);
    }

    private void ShowSuccess(LetterTarget target, LetterRow row)
    {
        GameAssets.Play("Success");
        AnswerLine.ShowGiven(row);
        target.CorrectShoot();
        if (row.IsComplete)
            PuzzleParticleController.BurstOver(target.Disc);
    }

    private void ShowMistake(LetterTarget target, LetterRow row)
    {
        GameAssets.Play("Fail");
        AnswerLine.ShowSolution(row);
        target.WrongShoot();
        currentBoard?.ShowCorrectAnswer(row.Due);
    }

    private void RestartHint() => Hint.SuggestDrag(aimController, handEnd, HintSeconds);

    private void Close()
    {
        SetInteractable(false);
        Hint.Stop();
        Gun.DestroyOldBalls();
    }

    private void SetInteractable(bool isOpen)
    {
        isInteractable = Gun.line.Node.Active = isOpen;
        aimController.Offer(isOpen);
    }
}
