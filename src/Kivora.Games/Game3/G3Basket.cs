namespace Kivora.Games.Game3;

/// <summary>The court: the hoop, the display above it, and the balls with their throws.</summary>
public sealed class G3Basket : Component
{
    /// <summary>Where the court waits, to the right of the screen.</summary>
    internal const float AwayX = 1080;

    internal const float RimHeight = 130;

    private const float SlideSeconds = 0.3f;
    private const float FloorHeight = -740;
    private const int MostInOneRow = 4;
    private const float WidthUnits = 12;
    private const float LowerRowUnits = 0.33f;
    private const float RowStepUnits = 1.66f;
    private const float FarScale = 0.8f;
    private const float BallInNetsHeight = RimHeight + 60;

    // The cross on a missed ball, and how far up and to the right of its middle it stands, in the ball's radius.
    private const float CrossSize = 84;
    private const float CrossReach = 0.82f;

    /// <summary>The measure that the rows and the throws are laid out in.</summary>
    internal static readonly Vector2 Unit = new(90, 96);

    private static readonly Vector2 RimEdge = new(125, RimHeight + 62);
    private static readonly Color RightColor = G3WordBar.LitColorCode.ToColor();
    private static readonly Color WrongColor = Color.Rgb(0xFF3B3B);

    public Text WordText { get; internal set; } = null!;
    public Image Nets { get; internal set; } = null!;
    public Node BehindNets { get; internal set; } = null!;
    public Node CharBalls { get; internal set; } = null!;

    /// <summary>The balls that have not been thrown.</summary>
    public List<G3CharBall> Balls { get; } = [];

    /// <summary>The balls' places, the lower row first, in units from the middle of the floor.</summary>
    public static List<Vector2> Places(int count)
    {
        var row1Count = count > MostInOneRow ? (count + 1) / 2 : 0;
        var row2Count = count - row1Count;
        var lowerHeight = row1Count > 0 ? LowerRowUnits : 0;

        // A shorter upper row keeps the lower row's spacing, and so sits in its gaps.
        var step = WidthUnits / (Math.Max(row1Count, row2Count) + 1);
        return [.. Row(row1Count, step, lowerHeight), .. Row(row2Count, step, lowerHeight + RowStepUnits)];
    }

    public Tween SlideIn()
    {
        WordText.Value = "";
        return this.MoveAnchoredXTo(0, SlideSeconds);
    }

    public Tween SlideOut()
    {
        CharBalls.DestroyChildren();
        Balls.Clear();
        return this.MoveAnchoredXTo(AwayX, SlideSeconds);
    }

    public void StartAnim(List<char> letters, Action<G3CharBall> selected)
    {
        // A single row has room for larger balls.
        var scale = letters.Count switch
        {
            < MostInOneRow => 1.5f,
            MostInOneRow => 1.25f,
            _ => 1,
        };
        foreach (var (letter, place) in letters.Zip(Places(letters.Count)))
        {
            var ball = GameAssets.Make<G3CharBall>("G3CharBall", CharBalls);
            ball.Node.SendToBack();
            ball.Label.Value = $"{letter}";
            ball.Body.OnClick(() => selected(ball));
            ball.EnterAnim(place * Unit + new Vector2(0, FloorHeight), scale);
            Balls.Add(ball);
        }
    }

    public void BasketAnim(G3CharBall ball, bool isLast, Action done)
    {
        Launch(ball, x: 0, seconds: 1);
        Feedback.Sparkle(ball.Body, radius: G3CharBall.Diameter);
        ball.Body.RotateBy(Random.Chance(0.5f) ? -90 : 90, 1);
        ball.Body.MoveAnchoredYTo(BallInNetsHeight + 0.6f * Unit.Y, 0.7f)
            .Ease(Ease.OutCirc)
            .Then(() =>
                ball
                    .Body.MoveAnchoredYTo(BallInNetsHeight, 0.3f)
                    .Ease(Ease.InCirc)
                    .Then(() => DropThroughNet(ball, isLast, done))
            );
    }

    public void FailAnim(G3CharBall ball, string trueAnswer, Action done)
    {
        const float flightSeconds = 1.02f;
        var side = Random.Chance(0.5f) ? -1 : 1;
        Launch(ball, side * RimEdge.X, flightSeconds);
        // The body rests at any turn, and its letter is turned back upright; so is the cross, which sits on the ball's
        // upper right, clear of the letter that it judges.
        var cross = Feedback.Mark(ball.Body, isRight: false, size: CrossSize);
        cross.WorldAngle = 0;
        var body = ball.Body.Node;
        var radius = Vector2.Distance(body.ToWorld(new Vector2(G3CharBall.Diameter / 2, 0)), body.Position);
        cross.Position = body.Position + new Vector2(CrossReach * radius);
        ball.Body.MoveAnchoredYTo(RimEdge.Y, flightSeconds)
            .Ease(Ease.OutCirc)
            .Then(() =>
                BounceOffRim(ball, side)
                    .Then(() =>
                    {
                        ball.Node.Destroy();
                        WordText.Tinted(WrongColor).Value = trueAnswer;
                        done();
                    })
            );
    }

    public void ExitAnim()
    {
        foreach (var ball in Balls)
            ball.RollAway(WidthUnits * Unit.X, seconds: 1);
    }

    private static IEnumerable<Vector2> Row(int count, float step, float height) =>
        Enumerable.Range(0, count).Select(index => new Vector2((index - (count - 1) / 2f) * step, height));

    private void Launch(G3CharBall ball, float x, float seconds)
    {
        Balls.Remove(ball);
        ball.TakeOff();
        ball.Node.BringToFront();
        ball.MoveAnchoredXTo(x, seconds);
        ball.Body.ScaleTo(FarScale, seconds);
    }

    private void DropThroughNet(G3CharBall ball, bool isLast, Action done)
    {
        BehindNets.Add(ball);
        this.After(0.2f, () => Swish(ball.Letter, isLast));
        ball.FadeTo(0, 0.3f).Delay(0.3f);
        ball.Body.MoveBy(new Vector2(0, -4 * Unit.Y), 0.6f)
            .Then(() =>
            {
                ball.Node.Destroy();
                done();
            });
    }

    private void Swish(char letter, bool isLast)
    {
        GameAssets.Play("basketball-net");
        WordText.Tinted(RightColor).Value += letter;
        Nets.Sprite = GameAssets.Sprite(Random.Chance(0.5f) ? "net-left" : "net-right");
        this.After(0.24f, () => Nets.Sprite = GameAssets.Sprite("net"));
        if (isLast)
            PuzzleParticleController.BurstOver(Nets);
        else
            Feedback.Sparkle(Nets);
    }

    private static Tween BounceOffRim(G3CharBall ball, int side)
    {
        const float seconds = 0.85f;
        GameAssets.Play("miss");
        ball.Body.ScaleTo(1, seconds);
        ball.MoveBy(new Vector2(side * 1.5f * Unit.X, 0), seconds);
        ball.FadeTo(0.2f, 0.17f).Delay(0.68f);
        return ball.Body.MoveBy(new Vector2(0, -6 * Unit.Y), seconds).Ease(Ease.InCirc);
    }
}
