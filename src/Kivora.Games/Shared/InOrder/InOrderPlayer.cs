using Kivora.Playtest;

namespace Kivora.Games.Shared.InOrder;

/// <summary>
/// The base of the players of boards tapped in order: once every piece that it has not tapped is in view, it reads
/// them and taps the first, or the last where the instruction asks for that.
/// </summary>
public abstract class InOrderPlayer<TScene> : GamePlayer<TScene>
    where TScene : BaseGameSceneController
{
    private readonly HashSet<InOrderPiece> tapped = [];

    protected abstract IReadOnlyList<InOrderPiece> Pieces { get; }

    protected abstract bool IsTaking { get; }

    /// <summary>Where what a piece shows stands in the order, the first lowest.</summary>
    protected abstract int PlaceOf(string shown);

    protected override void Act()
    {
        var left = Pieces.Where(piece => piece.IsAlive && !tapped.Contains(piece)).ToList();
        if (!IsTaking || left.Count == 0 || left.Any(piece => !piece.IsActive))
            return;
        var backwards = Scene.Hud.instruction.Label.Value == GameAssets.Text("instruction2");
        var inOrder = left.OrderBy(piece => PlaceOf(piece.label.Value)).ToList();
        var due = backwards ? inOrder[^1] : inOrder[0];
        Think(left.Count == Pieces.Count ? 0.9f : 0.45f);
        var choice = Choose(left, piece => piece == due);
        tapped.Add(choice);
        Tap(choice);
    }
}
