namespace Kivora.Games.Game50;

/// <summary>The rack of colour cards and the queue of balls below it, with the flips, throws and rolls they make.</summary>
public sealed class G50GameArea : Component
{
    public const float CardSpacing = 24;
    public const float BallSize = 170;

    /// <summary>One grid unit: the throw bounces off by two of them sideways and one and a half down.</summary>
    public static readonly Vector2 UnitSize = new(90, 96);

    // The queue rolls in from the right: a new ball enters, waits, and is ready to throw in the middle.
    public static readonly Vector2 EntryPlace = new(640, -660);
    public static readonly Vector2 WaitingPlace = new(300, -660);
    public static readonly Vector2 ReadyPlace = new(0, -620);

    private const float RevealDelay = 0.3f;
    private const float RollInSeconds = 0.25f;
    private const float RollOnSeconds = 0.5f;
    private const float RollInTurn = 360;
    private const float RollOnTurn = 1080;
    private const float ThrowSeconds = 0.3f;
    private const float BounceSeconds = 0.2f;
    private const float ThrownScale = 0.7f;
    private const float LargestNameSize = 72;
    private const float LargestRackScale = 1.4f;
    private static readonly Vector2 RackMargin = new(44, 44);

    // The room above the balls that the rack may grow into when it holds few cards.
    private static readonly Vector2 RackRoom = new(1010, 1160);

    /// <summary>Holds the rack and the cards, and is scaled so that a small grid is not lost on the board.</summary>
    public Node Holder { get; internal set; } = null!;

    public Node CardContainer { get; internal set; } = null!;
    public TableLayout Table { get; internal set; } = null!;

    /// <summary>The board the cards hang on; it is sized to the grid.</summary>
    public Shape Rack { get; internal set; } = null!;

    /// <summary>Where the balls roll and fly, above the cards.</summary>
    public Node Balls { get; internal set; } = null!;

    public Action<int>? CardClicked { get; set; }
    public Action? playTurningSound { get; set; }
    public Action? playHittingSound { get; set; }

    public int rowCount { get; private set; }
    public int columnCount { get; private set; }

    /// <summary>The cards of the board; a card's place in the list is its index in the question.</summary>
    public List<G50Card> cards { get; } = [];

    /// <summary>The ball ready to throw; none before the first question and while the queue moves on.</summary>
    public Image? ballForAnim { get; private set; }

    /// <summary>The ball that waits behind it. The same one waits across boards, so that balls do not pile up.</summary>
    public Image? ballForAnim1 { get; private set; }

    /// <summary>Builds an empty board of face-down cards.</summary>
    public void SetData(int rc, int cc)
    {
        (rowCount, columnCount) = (rc, cc);
        Table.ColumnWidths = [.. Enumerable.Repeat(G50Card.Width, cc)];
        var rack =
            new Vector2(cc, rc) * new Vector2(G50Card.Width, G50Card.Height)
            + new Vector2(cc - 1, rc - 1) * CardSpacing
            + 2 * RackMargin;
        Rack.Node.Size = rack;
        var fit = RackRoom / rack;
        Holder.Scale = new Vector2(Math.Min(LargestRackScale, Math.Min(fit.X, fit.Y)));
        foreach (var card in cards)
            card.Node.Destroy();
        cards.Clear();
        for (var i = 0; i < rc * cc; i++)
        {
            var card = GameAssets.Make<G50Card>("G50Card", CardContainer);
            card.clicked = index => CardClicked?.Invoke(index);
            cards.Add(card);
        }
        ballForAnim1 ??= NewBall(WaitingPlace);
    }

    /// <summary>Deals the names, fills and inks onto the cards, and writes all names in one size.</summary>
    public void SetQuestion(IReadOnlyList<string> names, IReadOnlyList<string> colors, IReadOnlyList<string> inks)
    {
        foreach (var (i, card) in cards.Index())
            card.SetData(i, names[i], colors[i], inks[i]);
        cards.Select(card => card.ContentText).ToList().FitAlike(LargestNameSize);
    }

    /// <summary>Turns every card face up; at the first question the first balls roll in.</summary>
    public void OpenCards(Action onComplete)
    {
        FlipAll(card => card.OpenAnim, onComplete);
        if (ballForAnim is null)
            BallEnterAnim(null);
    }

    public void CloseCards(Action onComplete) => FlipAll(card => card.CloseAnim, onComplete);

    /// <summary>The odd card takes the colour it names and the others turn down, as the ball hits it.</summary>
    public void SuccessAnim(string trueColorCode, string trueTextColorCode, int indx, Action onComplete)
    {
        var tapped = cards[indx];
        this.After(RevealDelay, () => Reveal(indx, trueColorCode, trueTextColorCode));
        Throw(tapped, onComplete);
        PuzzleParticleController.BurstOver(tapped);
        GameAssets.Play("Success");
    }

    /// <summary>As the ball hits the tapped card, the odd card takes the colour it names and all others turn down.</summary>
    public void FailAnim(int trueIndex, string trueColorCode, string trueTextColorCode, int indx, Action onComplete)
    {
        this.After(RevealDelay, () => Reveal(trueIndex, trueColorCode, trueTextColorCode));
        Throw(cards[indx], onComplete);
        GameAssets.Play("Fail");
    }

    /// <summary>A new ball rolls in to wait, and the waiting one rolls on to be ready.</summary>
    public void BallEnterAnim(Action? onComplete)
    {
        var entering = NewBall(EntryPlace);
        entering.MoveLocalTo(WaitingPlace, RollInSeconds);
        entering.RotateTo(RollInTurn, RollInSeconds);
        var waiting = ballForAnim1 ?? NewBall(WaitingPlace);
        ballForAnim1 = null;
        waiting.MoveLocalTo(ReadyPlace, RollOnSeconds);
        waiting
            .RotateTo(RollOnTurn, RollOnSeconds)
            .Then(() =>
            {
                (ballForAnim, ballForAnim1) = (waiting, entering);
                onComplete?.Invoke();
            });
    }

    private void FlipAll(Func<G50Card, Action<Action?>> flip, Action onComplete)
    {
        playTurningSound?.Invoke();
        foreach (var card in cards)
            flip(card)(card == cards[^1] ? onComplete : null);
    }

    private void Reveal(int odd, string color, string ink)
    {
        cards[odd].SetColor(color, ink);
        TurnDownAllBut(odd);
    }

    private void TurnDownAllBut(int odd)
    {
        foreach (var card in cards.Where(card => card.index != odd))
            card.CloseAnim(null);
    }

    /// <summary>
    /// The ready ball flies at the card, bounces off it down and away from where it came, and is gone; the queue moves on
    /// as it hits.
    /// </summary>
    private void Throw(G50Card target, Action onComplete)
    {
        var ball = ballForAnim;
        ballForAnim = null;
        if (ball is null)
        {
            BallEnterAnim(onComplete);
            return;
        }
        var aim = Balls.ToLocal(target.Node.Position);
        var side = MathF.Abs(aim.X - ball.Node.LocalPosition.X) < 1 ? 0 : MathF.Sign(aim.X - ball.Node.LocalPosition.X);
        ball.Node.SiblingIndex = Balls.ChildCount - 1;
        ball.ScaleTo(ThrownScale, ThrowSeconds);
        ball.MoveLocalTo(aim, ThrowSeconds)
            .Then(() =>
            {
                playHittingSound?.Invoke();
                BallEnterAnim(onComplete);
                ball.MoveLocalXTo(aim.X + side * 2 * UnitSize.X, BounceSeconds);
                ball.FadeTo(0, BounceSeconds);
                ball.MoveLocalYTo(aim.Y - 1.5f * UnitSize.Y, BounceSeconds).Then(ball.Node.Destroy);
            });
    }

    private Image NewBall(Vector2 place)
    {
        var ball = Balls.Add(GameAssets.Icon("ball", BallSize).Named("Ball"));
        ball.Node.LocalPosition = place;
        return ball;
    }
}
