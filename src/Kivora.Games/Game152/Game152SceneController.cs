using Kivora.Games.Shared.Sorting;

namespace Kivora.Games.Game152;

/// <summary>
/// Balls of many kinds lie mixed in glass tubes. A tap lifts a tube's top ball, a tap on another tube drops it in,
/// with the balls of its kind under it, onto a ball like it or into an empty tube. The board is sorted when every kind
/// fills a tube of its own; undo takes back a move, restart all of them. Level 1 opens with a small board that the
/// hand sorts with the child.
/// </summary>
public sealed class Game152SceneController : SortScene<Game152GameViewModel, G152Tube>
{
    private const float TargetRests = 0.3f;
    private const float FollowerWait = 0.07f;
    private const float PlugDelay = 0.2f;

    /// <summary>Whether a ball of the board is still on its way to another tube.</summary>
    public override bool IsMoving => Holders.Any(tube => tube.balls.Any(ball => ball.IsFlying));

    protected override SortLook Look { get; } = new() { Cell = new(G152Tube.Width, G152Tube.Height), Music = "bg-3" };

    protected override GameSetup Setup =>
        GameSetup.Board with
        {
            StartPicture = "startscreen",
            FirstMove = StartMove.Tap(310, 1300),
        };

    public override bool IsBusy(G152Tube tube) => tube.IsResting || tube.Top is { IsFlying: true };

    protected override G152Tube MakeHolder(Node layer, int index) => Game152Templates.Tube(layer, index, HolderTapped);

    /// <summary>Puts the balls in, drawn over every tube, so that one flying between them passes in front.</summary>
    protected override void Furnish()
    {
        foreach (var tube in Holders)
        {
            foreach (var key in gm.Board[tube.Index])
            {
                var ball = Game152Templates.Ball(holders, key);
                tube.balls.Add(ball);
                ball.Place(tube, tube.balls.Count - 1);
            }
        }
    }

    protected override void Lift(G152Tube tube) => tube.Top!.Rise(tube);

    protected override void Lower(G152Tube tube) => tube.Top?.Drop(tube);

    /// <summary>A ball still rising goes nowhere: the next tap lets it go.</summary>
    protected override bool IsReady(G152Tube source) => source.Top is { IsRaised: true };

    /// <summary>A tap while balls fly only puts the lifted ball back.</summary>
    protected override void UndoWhileMoving()
    {
        if (Selected?.Top is { } lifted)
            lifted.Place(Selected, Selected.balls.Count - 1);
        Selected = null;
    }

    protected override void Carry(G152Tube from, G152Tube to, SortMove move)
    {
        to.Rest(TargetRests);
        for (var i = 0; i < move.Count; i++)
        {
            var ball = from.balls[^1];
            from.balls.RemoveAt(from.balls.Count - 1);
            to.balls.Add(ball);
            ball.Fly(from, to, to.balls.Count - 1, i * FollowerWait, () => Landed(to));
        }
    }

    private void Landed(G152Tube tube)
    {
        if (gm.Board.IsComplete(tube.Index) && tube.balls.All(ball => !ball.IsFlying))
            this.After(
                PlugDelay,
                () =>
                {
                    if (!gm.Board.IsComplete(tube.Index) || tube.plug.Active)
                        return;
                    tube.Close(true);
                    GameAssets.Play("tube-done");
                }
            );
    }

    protected override void TakeBack(G152Tube from, G152Tube to, SortMove move)
    {
        to.Close(false);
        for (var i = 0; i < move.Count; i++)
        {
            var ball = to.balls[^1];
            to.balls.RemoveAt(to.balls.Count - 1);
            from.balls.Add(ball);
            ball.Place(from, from.balls.Count - 1);
        }
    }
}
