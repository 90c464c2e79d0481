using Kivora.Playtest;

namespace Kivora.Games.Game129;

/// <summary>
/// Looks at the pattern and touches, one after another, the cells below that it fills and that are still empty;
/// badly, a cell that must stay empty, which the game wipes without counting.
/// </summary>
public sealed class Game129Player : GamePlayer<Game129SceneController>
{
    private IReadOnlyList<int>? looked;

    protected override void Act()
    {
        if (!Game.isInteractable)
            return;
        var pattern = Game.gm.gvm.pattern;
        if (looked != pattern)
        {
            looked = pattern;
            Think();
        }
        else
            Driver.Wait(0.15f);
        if (!Game.isInteractable)
            return;
        var frame = Game.SpriteOf(0);
        bool IsFilled(int index) => Game.questionCells[index].Shown != frame;
        var open = Game.answerCells.Where(cell => cell.Shown == cell._empty || cell.Shown == frame).ToList();
        var rights = open.Where(cell => IsFilled(cell.Index)).ToList();
        var wrongs = open.Where(cell => !IsFilled(cell.Index)).ToList();
        G129Cell target;
        if (PlaysWell && rights.Count > 0)
            target = rights[0];
        else if (wrongs.Count > 0)
        {
            target = wrongs[0];
            Erred();
        }
        else
            return;
        Driver.Press(target);
        Driver.WaitFrames(2);
        Driver.Release();
        if (target == wrongs.FirstOrDefault())
        {
            Driver.Wait(0.15f);
            Shot("eraser");
        }
    }
}
