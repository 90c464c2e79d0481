namespace Kivora.Games.Game110;

/// <summary>
/// Umbrellas in a rainy park, each seen twice: from the side in the left column, from above in the right one, in
/// shuffled rows. The child drags a side view onto the top view of the same umbrella, or back. A right pairing
/// sends the umbrella flying off; a wrong one shakes both pieces back. When every umbrella of a board is paired,
/// confetti falls and the next board comes. The child pairs as many as it can in a minute; at level 1 the hand shows
/// the first drag until the child makes one.
/// </summary>
public sealed class Game110SceneController : StandardGameScene<Game110GameManager>
{
    private const float HandAfter = 0.3f;
    private const float LockFrom = 0.05f;
    private const float LockUntil = 0.4f;
    private const float FlySoundAfter = 0.6f;
    private const float NextBoardAfter = 1.5f;
    private const float ConfettiFades = 0.4f;
    private const float CardGap = 30;
    private const float BadgeSize = 110;

    public Node cards { get; internal set; } = null!;
    public Node layout { get; internal set; } = null!;
    public HintHand hand { get; internal set; } = null!;

    /// <summary>The side views of the board on show, row by row from the top.</summary>
    public List<Game110UmbrellaSide> Sides { get; } = [];

    /// <summary>The top views of the board on show, row by row from the top.</summary>
    public List<Game110UmbrellaTop> Tops { get; } = [];

    private GuidedQuestion guide = null!;
    private bool isLocked;
    private int pairedCount;

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = "startscreen",
            FirstMove = StartMove.Drag(
                Game110Templates.StartFromX,
                Game110Templates.StartFromY,
                Game110Templates.StartToX,
                Game110Templates.StartToY
            ),
        };

    protected override void OnGameLoaded() => guide = GuidedQuestion.First(hand, gm.gvm);

    protected override void OnBoardArrived()
    {
        AllowPause();
        StartClock();
        ShowQuestion();
    }

    // The hand shows the first drag until the child makes one.
    protected override void OnPlayFrame()
    {
        if (guide.IsGuiding && Sides.Concat<G110UmbrellaPiece>(Tops).Any(piece => piece.Carry.IsDragging))
            guide.Answered();
    }

    protected override void OnStopPlay() => guide.Answered();

    private void ShowQuestion()
    {
        var board = gm.CreateQuestion();
        var umbrellas = board.Umbrellas;
        GameAssets.Play("LevelEnd");
        pairedCount = 0;
        isLocked = false;
        cards.DestroyChildren();
        layout.DestroyChildren();
        Sides.Clear();
        Tops.Clear();

        var count = umbrellas.Count;
        var (apart, scale) = Game110Templates.Rows(count);
        var rows = Game110Templates.RowHeights(count).ToList();
        foreach (var y in rows)
        {
            foreach (var x in new[] { -Game110Templates.ColumnX, Game110Templates.ColumnX })
                cards.Add(Ui.Card(Game110Templates.CardWidth, apart - CardGap).At(x, y));
        }
        for (var i = 0; i < count; i++)
        {
            var side = Place<Game110UmbrellaSide>(
                "Game110/Game110UmbrellaSide",
                -Game110Templates.ColumnX,
                rows[board.SideRows[i]],
                scale
            );
            var top = Place<Game110UmbrellaTop>(
                "Game110/Game110UmbrellaTop",
                Game110Templates.ColumnX,
                rows[board.TopRows[i]],
                scale
            );
            (side.Partner, top.Partner) = (top, side);
            side.SetData(G110Umbrellas.Side(umbrellas[i], gm.InForce.Patterns));
            top.SetData(umbrellas[i]);
            Sides.Add(side);
            Tops.Add(top);
        }
        Sides.Sort((a, b) => b.Home.Y.CompareTo(a.Home.Y));
        Tops.Sort((a, b) => b.Home.Y.CompareTo(a.Home.Y));

        var first = Sides[0];
        guide.OpenDrag(() => first.Home, () => first.Partner.Home, HandAfter);
    }

    private T Place<T>(string template, float x, float y, float scale)
        where T : G110UmbrellaPiece
    {
        var piece = GameAssets.Make<T>(template, layout);
        piece.Node.At(x, y).Scaled(scale);
        piece.BoardTakesDrags = () => IsPlaying && !isLocked;
        piece.DroppedOn = Dropped;
        return piece;
    }

    /// <summary>Judges a piece dropped on another: only a side view on a top view, or back, is an answer.</summary>
    private bool Dropped(G110UmbrellaPiece dragged, G110UmbrellaPiece target)
    {
        if (dragged.GetType() == target.GetType() || !IsPlaying)
            return false;
        var isRight = target.Partner == dragged;
        gm.Pair(isRight);
        LockForAMoment();
        if (isRight)
            Paired(dragged, target);
        else
            Mismatched(dragged, target);
        return true;
    }

    private void Paired(G110UmbrellaPiece dragged, G110UmbrellaPiece target)
    {
        Feedback.Sparkle(target);
        target.SetAsCorrect();
        dragged.SetAsCorrect();
        GameAssets.Play("ItemClick");
        this.After(FlySoundAfter, () => GameAssets.Play("umbrella-fly"));
        if (++pairedCount < Sides.Count)
        {
            GameAssets.Play("ItemSuccess");
            return;
        }
        GameAssets.Play("LevelSuccess");
        // The confetti cheers this board alone: it falls on the board's layer, fades out as the next board is due and
        // goes with the board's pieces.
        var confetti = Feedback.Confetti(layout, NextBoardAfter - ConfettiFades).Node;
        confetti.FadeTo(0, ConfettiFades).Delay(NextBoardAfter - ConfettiFades);
        this.After(NextBoardAfter, ShowQuestion);
    }

    private void Mismatched(G110UmbrellaPiece dragged, G110UmbrellaPiece target)
    {
        // The cross stands on the piece's top right corner: beside a top view's round canopy and above a side view's
        // sloping one, leaving the panels' colours that were compared in sight.
        Feedback.Verdict(target, isRight: false, size: BadgeSize, offset: target.Node.Size / 2);
        Feedback.Reveal(dragged.Partner);
        target.SetAsWrong();
        dragged.SetAsWrong();
        GameAssets.Play("Fail");
    }

    // Every answer holds all pieces still for a moment, so that a second drag never starts as the first is judged.
    private void LockForAMoment()
    {
        this.After(LockFrom, () => isLocked = true);
        this.After(LockUntil, () => isLocked = false);
    }
}
