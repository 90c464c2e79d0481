/*
 * Plays the puzzle reward as one routine. Open creates the screen from its template, lets SetData
 * fill the stamp and stores the callback. Sequence then slides the content in, flies the newest
 * piece to its slot, celebrates, has the menu item collect the stamp, and slides everything out
 * before the callback runs. SetData has to come before the routine, which reads the piece and the
 * shine flag from it.
 */
namespace Kivora.App.Progress;

/// <summary>The first reward of a day: its piece flies into the path's stamp, and the stamp into the stamp book.</summary>
public sealed class PuzzleScreenController : RewardScreen
{
    private const float AdmiringSeconds = 2.5f;

    /// <summary>Where the piece is held up before it drops, from the middle of the stamp.</summary>
    private static readonly Vector2 StampAnimPos = new(0, -520);

    private Node? piece;
    private bool shouldShine;

    public Action? DidClosePuzzle { get; set; }

    internal Stamp Stamp { get; set; } = null!;
    internal Node Shine { get; set; } = null!;
    internal Text Heading { get; set; } = null!;
    internal RewardDelivery MenuItem { get; set; } = null!;

    public static PuzzleScreenController Open(IHasNode parent, Sprite? picture, int day, int dayCount, Action? closed)
    {
        var screen = Templates.Instantiate<PuzzleScreenController>("PuzzleScreen", parent);
        screen.SetData(picture, day, dayCount);
        screen.DidClosePuzzle = closed;
        return screen;
    }

    /// <param name="puzzlePieceIndex">The day just finished, from 1.</param>
    public void SetData(Sprite? puzzleSprite, int puzzlePieceIndex, int dayCount)
    {
        // The last piece returned is taken as the new one. With no pieces it is null, and the
        // sequence goes on without the flight.
        piece = Stamp.ShowPieces(puzzleSprite, dayCount, earned: puzzlePieceIndex).LastOrDefault();
        // The stamp is complete only on the last day: of 7 days, day 7 sets this and day 6 does
        // not.
        shouldShine = puzzlePieceIndex == dayCount;
    }

    protected override void OnStart() => StartRoutine(Sequence());

    private IEnumerable<Wait> Sequence()
    {
        // Read before the piece is moved aside for its entrance, because this is the place it has
        // to land on later.
        var slot = piece?.LocalPosition ?? default;
        Content.MoveToDownTransition();
        piece?.MoveToLeftForTransition();
        Background.AlphaTo(DimAlpha, 0.5f).Delay(SlideDelay);
        this.After(SlideDelay, Sounds.PlayPuzzlePieceWhooshSoundFX);
        yield return Content.MoveAnchoredYTo(0, 0.5f).Delay(SlideDelay).Ease(Ease.InOutBack).UntilOver();

        if (piece is not null)
        {
            // The inner steps are handed on one by one, so the flight ends before the celebration
            // starts.
            foreach (var wait in PuzzleAnimations(piece, slot))
                yield return wait;
        }

        // This returns at once. Its tweens, the longest 1.5 s, play out within the 2.5 s that
        // Collect waits first.
        Celebrate();
        foreach (var wait in MenuItem.Collect(Stamp.Node, Shine, after: AdmiringSeconds))
            yield return wait;

        Background.AlphaTo(0, 0.6f);
        yield return Content.MoveAnchoredXTo(-World.ScreenSize.X, 0.5f).Ease(Ease.InOutBack).UntilOver();
        End(DidClosePuzzle);
    }

    private IEnumerable<Wait> PuzzleAnimations(Node flying, Vector2 slot)
    {
        Sounds.PlayPuzzlePieceWhooshSoundFX();
        yield return flying.MoveLocalTo(StampAnimPos, 1).Ease(Ease.InCirc).UntilOver();

        if (shouldShine)
            Sounds.PlayPuzzleCompleteSoundFX();
        else
            Sounds.PlayPuzzlePieceAttachSoundFX();
        Feedback.Sparkle(flying, radius: 440);
        yield return Wait.Seconds(1);

        // Growing and shrinking take 0.75 s each, together the 1.5 s of the drop, so the piece is
        // back at its normal size when it lands.
        flying.ScaleTo(1.5f, 0.75f).Then(() => flying.ScaleTo(1, 0.75f).Ease(Ease.InCirc));
        yield return flying.MoveLocalTo(slot, 1.5f).Ease(Ease.InCirc).UntilOver();
    }

    private void Celebrate()
    {
        // Scaled to nothing before it is switched on, so that it does not flash up at full size.
        Shine.Scaled(0).Active = true;
        Shine.ScaleTo(1, 1.5f).Ease(Ease.OutBack);
        Stamp.ScaleTo(0.95f, 0.25f).Ease(Ease.OutQuint).Then(SpringBack);

        void SpringBack()
        {
            Stamp.ScaleTo(1, 0.25f).Ease(Ease.InQuint);
            if (!shouldShine)
                return;

            // Reached 0.25 s in, when the stamp is at its smallest, and only for a finished stamp.
            Stamp.HideSeams();
            Heading.Value = Texts.Get("kPuzzleComplete");
            RewardArt.Fireworks(Node);
            Feedback.Confetti(Content, AdmiringSeconds);
        }
    }
}
