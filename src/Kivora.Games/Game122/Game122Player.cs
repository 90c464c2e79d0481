using Kivora.Playtest;

namespace Kivora.Games.Game122;

/// <summary>
/// Lays the figure as a child who has worked it out: turns a piece with taps until it lies as its place in the
/// silhouette asks, and drags it there, a twin into whichever of the pair's places is free. A wrong move throws a
/// piece onto a place of another shape, far from its own.
/// </summary>
public sealed class Game122Player : GamePlayer<Game122SceneController>
{
    // Moments after the drop: while the piece wobbles where it landed, and when the cross and the ring stand together.
    private const float WobbleShown = 0.2f;
    private const float CrossAndRingShown = 0.6f;

    protected override void Act()
    {
        if (!Game.IsOpen)
            return;
        var tray = Game.buttonHolders;
        var free = tray.buttons.Where(piece => piece.IsFree).ToList();
        if (free.Count == 0)
            return;
        Think(0.4f);
        if (PlaysWell)
            Lay(tray, free[0]);
        else
            Throw(tray, free);
    }

    private void Lay(G122ButtonHolder tray, G122DragObject piece)
    {
        var slot = tray.RightSlot(piece);
        var index = tray.emptySlots.IndexOf(slot);
        var wanted = Game.gm.gvm.Figure.Slots[index].Angle;
        for (var taps = 0; taps < 8 && !tray.Rules.Fits(index, piece.Angle); taps++)
        {
            Tap(piece);
            Driver.Wait(0.2f);
        }
        Drag(piece, slot);
        Driver.WaitUntil(() => IsOver || !piece.IsReturning);
        Shot(wanted == 0 ? "piece placed" : "piece turned and placed");
    }

    /// <summary>Throws a piece onto the place of another shape that lies furthest from its own places.</summary>
    private void Throw(G122ButtonHolder tray, List<G122DragObject> free)
    {
        var piece = free[^1];
        var own = new[] { piece.indexCurrent, G122Figures.Twin(piece.indexCurrent) }.Where(index => index >= 0);
        var ownPlaces = own.Select(index => tray.emptySlots[index].Position).ToList();
        var other = tray
            .emptySlots.Where((_, index) => G122Figures.Kinds[index] != G122Figures.Kinds[piece.indexCurrent])
            .MaxBy(slot => ownPlaces.Min(place => Vector2.Distance(place, slot.Position)))!;
        Missed([tray.RightSlot(piece)]);
        Drag(piece, other);
        Driver.Wait(WobbleShown);
        Shot("cross where dropped");
        Driver.Wait(CrossAndRingShown - WobbleShown);
        Shot("cross and reveal");
        Driver.WaitUntil(() => IsOver || !piece.IsReturning, what: "the piece back in the tray");
    }
}
