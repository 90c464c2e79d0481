using Kivora.Playtest;

namespace Kivora.Games.Game128;

/// <summary>
/// Copies the model colour by colour: takes a pot whose colour the model shows and taps every cell that needs it.
/// Mixed play slips once, painting one cell in a colour that it does not have, and leaves the slip for the time to
/// run out on, when that cell is judged wrong. Badly, it paints a few cells in a colour they do not have and waits for
/// the time to run out.
/// </summary>
public sealed class Game128Player : GamePlayer<Game128SceneController>
{
    private const int Slips = 5;
    private const float LongestClock = 130;

    protected override void Act()
    {
        if (!Game.isInteractable)
            return;
        Think();
        var model = Game._pattern._frames.Select(frame => frame.Data).ToList();
        var cells = Game._paintArea._frames;
        var pots = Game._board._colorPickers.Where(pot => pot.Node.Active).ToList();
        if (Style == PlayStyle.Wrong)
        {
            PaintAstray(pots[0], cells, model);
            return;
        }
        var slip = Style == PlayStyle.Mixed ? Slip(pots, cells, model) : null;
        foreach (var pot in pots)
        {
            Tap(pot.Button);
            // The slip comes first, for the last right cell would finish the picture.
            if (slip?.Pot == pot)
            {
                Tap(slip.Value.Cell);
                Shot("slip");
            }
            foreach (var (cell, wanted) in cells.Zip(model))
                if (wanted == pot._pickerColor && cell.Data != wanted && cell != slip?.Cell && Game.isInteractable)
                    Tap(cell);
        }
        if (slip is null)
            return;
        Missed([Game._pattern]);
        Driver.WaitUntil(() => IsOver, limit: LongestClock);
    }

    /// <summary>
    /// A cell and a pot whose colour the model does not give it: a background cell and any pot, or else a coloured
    /// cell and another pot.
    /// </summary>
    private static (G128Frame Cell, G128ColorPicker Pot)? Slip(
        List<G128ColorPicker> pots,
        IReadOnlyList<G128Frame> cells,
        List<int> model
    )
    {
        foreach (var (cell, wanted) in cells.Zip(model))
            if (pots.FirstOrDefault(pot => pot._pickerColor != wanted) is { } other)
                return (cell, other);
        return null;
    }

    private void PaintAstray(G128ColorPicker wrong, IReadOnlyList<G128Frame> cells, List<int> model)
    {
        Tap(wrong.Button);
        foreach (var (cell, _) in cells.Zip(model).Where(pair => pair.Second != wrong._pickerColor).Take(Slips))
            Tap(cell);
        Shot("painted");
        Driver.WaitUntil(() => IsOver, limit: LongestClock);
    }
}
