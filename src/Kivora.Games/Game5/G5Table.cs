/*
 * Plays the exchange that follows one tap: the near racket strikes, a new ball goes through the
 * legs of its flight, and the far racket meets it. SendRight and SendWrong share Send and differ
 * in what they do as the last leg begins and when the ball lands. Each ball is held by its own
 * callbacks, so flights can overlap, while both rackets are shared and a later stroke moves them
 * even if an earlier ball is still on its way.
 */
namespace Kivora.Games.Game5;

/// <summary>The two rackets and the balls that fly between them, several at once if the child is quick.</summary>
public sealed class G5Table : Component
{
    private const float StrokeSeconds = 0.2f;
    private const float FadeSeconds = 0.5f;
    private const float HopHeight = 70;

    public Node raketUs { get; internal set; } = null!;
    public Node raketEnemy { get; internal set; } = null!;

    /// <summary>The parent of the flying balls.</summary>
    public Node boardBackground { get; internal set; } = null!;

    public void SendRight(G5Flight flight, Action arrived) =>
        Send(
            flight,
            lastLegBegins: null,
            ball =>
            {
                ReturnEnemy(flight);
                GameAssets.Play(flight.Goal);
                ball.Destroy();
                arrived();
            }
        );

    public void SendWrong(G5Flight flight, Action goesAstray) =>
        Send(
            flight,
            goesAstray,
            ball =>
            {
                GameAssets.Play(G5Flight.DiscHit2);
                ball.FadeTo(0, FadeSeconds).Then(ball.Destroy);
                // The timer runs on the table, as the ball is destroyed at about the same moment.
                this.After(FadeSeconds, () => ReturnEnemy(flight));
            }
        );

    private void Send(G5Flight flight, Action? lastLegBegins, Action<Node> landed)
    {
        var ball = boardBackground.Add(Game5Templates.FlyingBall().At(G5Flight.ballStart));
        ball.SendToBack();
        if (flight.WindUp is { } windUp)
            Swing(windUp).Then(Strike);
        else
            Strike();

        void Strike() =>
            Swing(G5Flight.ballStart)
                .Then(() =>
                {
                    Swing(G5Flight.FollowThrough);
                    Fly(0);
                });

        void Fly(int leg)
        {
            // Legs before the last only chain to the next. The last one also starts the far racket
            // and lastLegBegins together with the hop, while landed waits for its end. With three
            // legs, Fly(0) and Fly(1) chain on and Fly(2) closes the flight.
            if (leg < flight.Legs.Length - 1)
            {
                Hop(ball, flight.Legs[leg]).Then(() => Fly(leg + 1));
                return;
            }
            Hop(ball, flight.Legs[leg]).Then(() => landed(ball));
            Reach(flight);
            lastLegBegins?.Invoke();
        }
    }

    // The shadow keeps to the straight way, and the ball rises above it.
    private static Tween Hop(Node ball, G5Leg leg)
    {
        GameAssets.Play(leg.Sound);
        // The curve is 0 at both ends and 1 half way, so the ball peaks at 70 in mid-leg and comes
        // back down for the next bounce. It moves the last child, which FlyingBall must keep as
        // the ball.
        ball.Children[^1].MoveAnchoredYTo(HopHeight, leg.Seconds).From(0).Ease(share => 4 * share * (1 - share));
        ball.ScaleTo(leg.Scale, leg.Seconds);
        return ball.MoveAnchoredTo(leg.To, leg.Seconds);
    }

    private Tween Swing(Vector2 to) => raketUs.MoveAnchoredTo(to, StrokeSeconds);

    private void Reach(G5Flight flight)
    {
        var reach = raketEnemy.MoveAnchoredTo(flight.Reach, flight.ReachSeconds);
        if (flight.ReachSound is { } sound)
            reach.Then(() => GameAssets.Play(sound));
    }

    private void ReturnEnemy(G5Flight flight) =>
        raketEnemy.MoveAnchoredTo(G5Flight.EnemyRest, flight.ReturnSeconds).Ease(Ease.InBack);
}
