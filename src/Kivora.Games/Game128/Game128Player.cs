using Kivora.Playtest;

namespace Kivora.Games.Game128;

/// <summary>
/// Copies the model colour by colour: takes a pot whose colour the model shows and taps every cell that needs it.
/// Badly, it paints a few cells in a colour they do not have and waits for the time to run out.
/// </summary>
public sealed class Game128Player : GamePlayer<Game128SceneController>
{
    private const int Slips = 5;

    protected override void Act()
    {
        if (!Game.isInteractable)
            return;
        Think();
        var model = Game._pattern._frames.Select(frame => frame.Data).ToList();
        var cells = Game._paintArea._frames;
        var pots = Game._board._colorPickers.Where(pot => pot.Node.Active).ToList();
        if (PlaysWell)
        {
            foreach (var pot in pots)
            {
                Tap(pot.Button);
                foreach (var (cell, wanted) in cells.Zip(model))
                    if (wanted == pot._pickerColor && cell.Data != wanted && Game.isInteractable)
                        Tap(cell);
            }
            return;
        }
        var wrong = pots[0];
        Tap(wrong.Button);
        foreach (var (cell, _) in cells.Zip(model).Where(pair => pair.Second != wrong._pickerColor).Take(Slips))
            Tap(cell);
        Shot("painted");
        Driver.WaitUntil(() => IsOver, limit: 130);
    }
}
