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
        if (Shown(first) + Shown(second) != Game73GameManager.Ten)
            Missed(Fitting(first, second));
        Tap(first);
        Driver.TryWaitUntil(() => IsOver || Game.isInteractable, 1);
        Tap(second);
        // A child looks at the shaking pair before going on.
        if (Shown(first) + Shown(second) == Game73GameManager.Ten)
            return;
        Driver.Wait(RevealShown);
        Shot("cross and reveal");
        Driver.Wait(AfterMistake - RevealShown);
    }

    /// <summary>
    /// The balls to be ringed after a wrong pair: those that make ten with the first, else with the second, else any
    /// two of the others that make ten.
    /// </summary>
    private List<G73NumberBall> Fitting(G73NumberBall first, G73NumberBall second)
    {
        var others = Game.Balls.Where(ball => ball != first && ball != second).ToList();
        bool Fit(G73NumberBall one, G73NumberBall other) =>
            one != other && Shown(one) + Shown(other) == Game73GameManager.Ten;
        foreach (var picked in new[] { first, second })
        {
            if (others.Where(ball => Fit(ball, picked)).ToList() is { Count: > 0 } fitting)
                return fitting;
        }
        return [.. others.Where(ball => others.Any(other => Fit(ball, other)))];
    }

    /// <summary>The number printed on the ball's face.</summary>
    private static int Shown(G73NumberBall ball) => G73NumberBall.NumberOn(ball.face.Sprite) ?? 0;

    private bool IsInSight(G73NumberBall ball) =>
        ball.Node.IsActiveInTree && ball.body.Velocity.Length() < SettledSpeed && Driver.CanTap(ball);
}
