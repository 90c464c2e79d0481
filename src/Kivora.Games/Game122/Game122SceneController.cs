namespace Kivora.Games.Game122;

/// <summary>
/// A figure stands as one silhouette over the tray of the seven tangram pieces; the child turns and drags each piece
/// into its place, until all seven are in or the time runs out.
/// </summary>
public sealed class Game122SceneController : StandardGameScene<Game122GameManager>
{
    private const float SummaryAfter = 0.5f;
    private const float CrossSize = 130;

    public Node figure { get; internal set; } = null!;
    public G122ButtonHolder buttonHolders { get; internal set; } = null!;

    /// <summary>Whether the board stands in place and the pieces may be moved.</summary>
    public bool IsOpen { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = "startscreen",
            FirstMove = StartMove.Drag(
                G122StartPicture.Homes[0].X,
                G122StartPicture.Homes[0].Y,
                G122StartPicture.FirstSlot.X,
                G122StartPicture.FirstSlot.Y
            ),
            ColorCode = "#000000FF",
        };

    private Game122GameViewModel gvm => gm.gvm;

    protected override void OnGameLoaded()
    {
        var slots = Game122Templates.ShowFigure(figure, gvm.Figure, gvm.figureIndex + 1);
        buttonHolders.emptySlots.AddRange(slots);
        buttonHolders.CanPlay = () => IsOpen && IsPlaying;
        buttonHolders.CorrectAction = (piece, _) => Placed();
        buttonHolders.FinishAction = (piece, _) => Finished();
        buttonHolders.WrongAction = Thrown;
    }

    protected override void OnCountdownEnded()
    {
        SlideBoardIn();
        StartClock();
        AllowPause();
    }

    protected override void OnBoardArrived()
    {
        buttonHolders.SetSlots([.. buttonHolders.emptySlots], [.. gvm.Figure.Slots.Select(slot => (float)slot.Angle)]);
        IsOpen = true;
    }

    private void Placed()
    {
        GameAssets.PlayVerdict(true);
        gm.CorrectAnswer();
    }

    /// <summary>The seventh piece stops the clock, and the summary follows.</summary>
    private void Finished()
    {
        Placed();
        HoldClock();
        gm.Finish(SummaryAfter);
    }

    /// <summary>
    /// A cross on the thrown piece, in the middle of its own shape, which it takes back to the tray; and a ring along
    /// the outline of the place where the piece belongs.
    /// </summary>
    private void Thrown(G122DragObject piece)
    {
        GameAssets.PlayVerdict(false);
        gm.WrongAnswer();
        var kind = G122Figures.Kinds[piece.indexCurrent];
        var (middle, radius) = G122Figures.Inside(kind);
        // The badge keeps upright on a turned piece.
        var landed = piece.Node.Add(Ui.Node("Landed", 10, 10).At(middle * Game122Templates.Unit));
        landed.Angle = -piece.Node.Angle;
        Feedback.Verdict(landed, false, size: Math.Min(CrossSize, 2 * radius * Game122Templates.Unit));
        landed.After(Feedback.RevealEnds, landed.Destroy);
        var slot = buttonHolders.RightSlot(piece);
        var index = buttonHolders.emptySlots.IndexOf(slot);
        var place = gvm.Figure.Slots[index].Place;
        OutlineReveal.Around(
            slot,
            [.. G122Figures.Placed(gvm.Figure, index).Select(c => (c - place) * Game122Templates.Unit)]
        );
    }
}
