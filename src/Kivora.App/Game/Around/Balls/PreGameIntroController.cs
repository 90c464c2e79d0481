namespace Kivora.App.Game;

/// <summary>
/// The lottery that opens a day on the path: the machine mixes its balls, and the lowest rises and bursts into a cover
/// of its colour. It is all show, for the game has been chosen already.
/// </summary>
public sealed class PreGameIntroController : Component
{
    private const float MachineScale = 1.35f;
    private const float ArrivalSeconds = 0.2f;
    private const float WarmUpSeconds = 0.35f;
    private const float MixSeconds = 3.5f;
    private const float SettleSeconds = 1;
    private const float CoverScale = 100;

    /// <summary>Called once the cover fills the screen, with this screen's node and the drawn ball's number.</summary>
    public Action<Node, int>? DidCoverScreen { get; set; }

    internal Node Background { get; set; } = null!;
    internal Node Title { get; set; } = null!;
    internal Node BallsPanel { get; set; } = null!;
    internal Node Blower { get; set; } = null!;
    internal Node Crank { get; set; } = null!;
    internal Node Lid { get; set; } = null!;
    internal Node BallDropPos { get; set; } = null!;
    internal Shape ScreenCover { get; set; } = null!;
    internal IReadOnlyList<Body2D> Balls { get; set; } = [];

    /// <summary>The lowest ball; of several as low, the first.</summary>
    public Body2D GetButtomBall() => Balls.MinBy(ball => ball.Node.AnchoredPosition.Y)!;

    protected override void OnStart() => SelectGame();

    private void SelectGame()
    {
        KRSoundFXManager.instance.PlayGeneralButtonSoundFX();
        Background.FadeTo(1, ArrivalSeconds).From(0);
        BallsPanel.ScaleTo(MachineScale, ArrivalSeconds).Ease(Ease.InCubic);
        BallsPanel.RotateTo(0, ArrivalSeconds).Ease(Ease.InCubic);
        BallsPanel.MoveAnchoredXTo(0, ArrivalSeconds).Ease(Ease.InCubic).Then(Mix);
    }

    private void Mix()
    {
        KRSoundFXManager.instance.PlayPreGameBallsSoundFX();

        // Until now the balls have ridden along with the machine.
        foreach (var ball in Balls)
            ball.Kind = BodyKind.Dynamic;
        Crank.RotateBy(-4 * 360, WarmUpSeconds + MixSeconds).Ease(Ease.InOutSine);
        this.After(WarmUpSeconds, () => Blower.Active = true);
        this.After(WarmUpSeconds + MixSeconds, () => Blower.Active = false);
        this.After(WarmUpSeconds + MixSeconds + SettleSeconds, Draw);
    }

    private void Draw()
    {
        var ball = GetButtomBall();
        var mouth = BallDropPos.Position;

        // It must pass the glass, and must not press others through it.
        ball.Kind = BodyKind.Static;
        ball.Node.Get<CircleCollider2D>().IsTrigger = true;
        ball.Node.Lift = 1;
        Title.FadeTo(0, 0.2f);
        Lid.RotateBy(110, 0.5f).Ease(Ease.OutBack);
        ball.RotateTo(0, 0.8f);
        ball.MoveTo(mouth + new Vector2(0, 50), 0.8f)
            .Ease(Ease.OutQuad)
            .Then(() =>
            {
                ball.ScaleTo(1.4f, 0.3f);
                ball.MoveTo(mouth + new Vector2(0, 250), 0.2f).Then(() => Burst(ball.Node.Get<PNLBall>().index));
            });
    }

    private void Burst(int ballNumber)
    {
        ScreenCover.Color = PNLBall.ColorOf(ballNumber);
        ScreenCover.Node.Position = BallDropPos.Position;
        ScreenCover.Node.Active = true;
        ScreenCover.ScaleTo(CoverScale, 0.3f).Then(() => DidCoverScreen?.Invoke(Node, ballNumber));
    }
}
