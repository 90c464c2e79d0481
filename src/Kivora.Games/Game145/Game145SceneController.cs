namespace Kivora.Games.Game145;

/// <summary>
/// A queue of animals waits in the farmyard, with a box on either side for each kind. The child sends the animal at the
/// front to the side of its box, with a swipe or a tap on an arrow: a right one jumps into its box, a wrong one drops
/// away, and the queue moves up. On the higher levels a left and a right box trade places now and then. A coin bonus
/// runs down the whole time and is paid on a score of 100 or more.
/// </summary>
public sealed class Game145SceneController : StandardGameScene<Game145GameManager>
{
    /// <summary>How far, in screen pixels, a finger must move for a swipe.</summary>
    public const float SwipeLength = 200;

    private const float MoveSeconds = 0.2f;
    private const float FadeSeconds = 0.1f;
    private const float FallSeconds = 0.4f;
    private const float PressSeconds = 0.2f;
    private const float FalseSeconds = 0.4f;
    private const float EndAfterRight = 1;
    private const float PayOutAfter = 0.5f;

    private readonly Dictionary<int, G145Box> boxOfKind = [];
    private Vector2? startTouch;

    public Node animalContainer { get; internal set; } = null!;
    public List<G145Box> leftBoxes { get; } = [];
    public List<G145Box> rightBoxes { get; } = [];
    public Image leftArrow { get; internal set; } = null!;
    public Image rightArrow { get; internal set; } = null!;
    public Node fallingPoint { get; internal set; } = null!;
    public CoinBonus g145bonus { get; internal set; } = null!;

    /// <summary>The queue, the front first.</summary>
    public List<G145Animal> visibleAnimals { get; } = [];

    /// <summary>Whether an answer is taken now.</summary>
    public bool isInteractable { get; private set; }

    /// <summary>The boxes in play.</summary>
    public IEnumerable<G145Box> Boxes => boxOfKind.Values;

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = "startscreen",
            FirstMove = StartMove.Tap(Game145Templates.StartArrowX, Game145Templates.StartArrowY),
            ColorCode = "#19510E",
        };

    private G145Level Row => gm.gvm.Row;

    public void LeftButtonClicked() => Send(G145Side.Left);

    public void RightButtonClicked() => Send(G145Side.Right);

    protected override void OnCountdownEnded()
    {
        ShowQuestion();
        SlideBoardIn();
    }

    protected override void OnBoardArrived()
    {
        AllowPause();
        g145bonus.RunEvery(Row.BonusDecreaseFrequency);
        isInteractable = true;
    }

    /// <summary>One drag gives at most one answer: to the left if it went left, else to the right.</summary>
    protected override void OnPlayFrame()
    {
        var input = World.Input;
        if (input.WasPointerPressed)
            startTouch = input.PointerPosition;
        if (startTouch is { } start && (input.IsPointerDown || input.WasPointerReleased))
        {
            var swipe = input.PointerPosition - start;
            if (swipe.Length() > SwipeLength)
            {
                startTouch = null;
                Send(swipe.X < 0 ? G145Side.Left : G145Side.Right);
            }
        }
        if (!input.IsPointerDown)
            startTouch = null;
    }

    protected override void OnStopPlay()
    {
        isInteractable = false;
        g145bonus.Stop();
    }

    private void ShowQuestion()
    {
        gm.CreateQuestion();
        PlaceBoxes(gm.leftBoxTypes, leftBoxes, G145Side.Left);
        PlaceBoxes(gm.rightBoxTypes, rightBoxes, G145Side.Right);
        foreach (var kind in gm.Queue)
            visibleAnimals.Add(NewAnimal(kind, visibleAnimals.Count));
    }

    private void PlaceBoxes(List<int> kinds, List<G145Box> boxes, G145Side side)
    {
        for (var i = 0; i < kinds.Count; i++)
        {
            var box = boxes[i];
            box.SetData(kinds[i]);
            box.Side = side;
            box.Node.LocalPosition = Game145Templates.BoxPlace(side, i, kinds.Count);
            box.Node.Active = true;
            boxOfKind[kinds[i]] = box;
        }
    }

    private G145Animal NewAnimal(int kind, int slot)
    {
        var animal = GameAssets.Make<G145Animal>("Game145/G145Animal", animalContainer);
        animal.SetData(kind);
        var (place, size) = Game145Templates.Slots[slot];
        animal.Node.LocalPosition = place;
        animal.Node.Size = new Vector2(size);
        animal.Node.SendToBack();
        return animal;
    }

    private void Send(G145Side side)
    {
        if (!isInteractable || !IsPlaying || visibleAnimals.Count == 0)
            return;
        isInteractable = false;
        Hud.progressivePanel.UpdateProgressiveBar();
        var arrow = side == G145Side.Left ? leftArrow : rightArrow;
        arrow.Sprite = GameAssets.Sprite("button-press");

        var front = visibleAnimals[0];
        visibleAnimals.RemoveAt(0);
        var box = boxOfKind[front.animalType];
        var outcome = gm.CheckAnswer(side);
        if (outcome.IsRight)
            CorrectAnswer(front, box, arrow);
        else
            WrongAnswer(front, box, arrow);
        front.Node.After(MoveSeconds, () => front.Node.FadeTo(0, FadeSeconds).Then(front.Node.Destroy));
        this.After(MoveSeconds + FadeSeconds, () => ShiftQueue(outcome));
    }

    private void CorrectAnswer(G145Animal front, G145Box box, Image arrow)
    {
        this.After(PressSeconds, () => arrow.Sprite = GameAssets.Sprite("button"));
        GameAssets.Play("ding");
        Feedback.Sparkle(box, radius: 160);
        front.Node.SetParent(box.Node.Parent!, keepWorldPose: true);
        front.Node.MoveLocalTo(box.Node.LocalPosition, MoveSeconds);
        front.Node.SizeTo(box.Node.Size * 0.7f, MoveSeconds);
    }

    private void WrongAnswer(G145Animal front, G145Box box, Image arrow)
    {
        this.After(PressSeconds, () => arrow.Sprite = GameAssets.Sprite("button-false"));
        this.After(FalseSeconds, () => arrow.Sprite = GameAssets.Sprite("button"));
        GameAssets.Play("fail");
        Feedback.Verdict(arrow, isRight: false, size: 130);
        Feedback.Reveal(box);
        front.Node.MoveTo(fallingPoint.Position, FallSeconds);
    }

    private void ShiftQueue(G145Outcome outcome)
    {
        if (outcome.Swap is not null)
            SwapBoxes();
        for (var k = 0; k < visibleAnimals.Count; k++)
        {
            var (place, size) = Game145Templates.Slots[k];
            visibleAnimals[k].Node.MoveLocalTo(place, MoveSeconds);
            visibleAnimals[k].Node.SizeTo(new Vector2(size), MoveSeconds);
        }
        if (outcome.Joining is { } kind)
        {
            visibleAnimals.Add(NewAnimal(kind, Game145GameViewModel.QUEUEANIMALCOUNT - 1));
            isInteractable = true;
        }
        else if (outcome.IsLast)
        {
            EndWhenSeen(outcome.IsRight);
        }
        else
        {
            isInteractable = true;
        }
    }

    /// <summary>Every box goes to the place of its kind on its side, as the rules have them after a swap.</summary>
    private void SwapBoxes()
    {
        GameAssets.Play("swap");
        foreach (var (kinds, side) in new[] { (gm.leftBoxTypes, G145Side.Left), (gm.rightBoxTypes, G145Side.Right) })
        {
            for (var i = 0; i < kinds.Count; i++)
            {
                var box = boxOfKind[kinds[i]];
                box.Side = side;
                box.Node.MoveLocalTo(Game145Templates.BoxPlace(side, i, kinds.Count), MoveSeconds).Ease(Ease.InOutQuad);
            }
        }
    }

    // A right last animal is cheered; after a wrong one the box that it belonged in stays lit until the ring is gone.
    private void EndWhenSeen(bool wasRight)
    {
        if (wasRight)
        {
            Feedback.Confetti(Question, EndAfterRight);
            GameAssets.Play("correct");
        }
        this.After(wasRight ? EndAfterRight : Feedback.RevealEnds, EndGame);
    }

    private void EndGame()
    {
        g145bonus.Stop();
        this.After(PayOutAfter, () => FinishWithBonus(g145bonus, gm.GiveBonus, gm.CanGiveBonus()));
    }
}
