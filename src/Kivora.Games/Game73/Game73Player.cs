using Kivora.Playtest;

namespace Kivora.Games.Game73;

/// <summary>Reads the numbers on the balls in the pit and taps two that make ten, one after the other.</summary>
public sealed class Game73Player : GamePlayer<Game73SceneController>
{
    private const float LookSeconds = 0.3f;
    private const float AfterMistake = 1.2f;
    private const float RevealShown = 0.6f;
    private const float SettledSpeed = 60;

    protected override void Act()
    {
        if (!Game.isInteractable || Game.firstSelectedObject is not null)
            return;
        var balls = Game.Balls.Where(IsInSight).ToList();
        var pairs = balls.SelectMany((ball, i) => balls.Skip(i + 1).Select(other => (First: ball, Second: other)));
        bool MakesTen((G73NumberBall First, G73NumberBall Second) pair) =>
            Shown(pair.First) + Shown(pair.Second) == Game73GameManager.Ten;

        // Until a fitting pair lies still in the pit, the child waits for the balls to land.
        if (!pairs.Any(pair => MakesTen(pair) == PlaysWell))
            return;
        Think(LookSeconds);
        var (first, second) = Choose(pairs, MakesTen);
        Tap(first);
        Driver.TryWaitUntil(() => IsOver || Game.isInteractable, 1);
        if (Shown(first) + Shown(second) != Game73GameManager.Ten)
            Missed(Fitting(first, second));
        Tap(second);
        // A child looks at the shaking pair before going on.
        if (Shown(first) + Shown(second) == Game73GameManager.Ten)
            return;
        Driver.Wait(RevealShown);
        Shot("cross and reveal");
        Driver.Wait(AfterMistake - RevealShown);
    }

    /// <summary>
    /// The balls that a wrong pair may have ringed: those besides the pair that make ten with one of it, or with
    /// another ball besides the pair. Told once the first is picked, they are all in the pit that the game draws from.
    /// </summary>
    private List<G73NumberBall> Fitting(G73NumberBall first, G73NumberBall second)
    {
        var others = Game.Balls.Where(ball => ball != first && ball != second).ToList();
        return
        [
            .. others.Where(ball =>
                others
                    .Append(first)
                    .Append(second)
                    .Any(other => other != ball && Shown(ball) + Shown(other) == Game73GameManager.Ten)
            ),
        ];
    }

    /// <summary>The number printed on the ball's face.</summary>
    private static int Shown(G73NumberBall ball) => G73NumberBall.NumberOn(ball.face.Sprite) ?? 0;

    private bool IsInSight(G73NumberBall ball) =>
        ball.Node.IsActiveInTree && ball.body.Velocity.Length() < SettledSpeed && Driver.CanTap(ball);
}
