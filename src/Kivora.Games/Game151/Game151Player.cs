using Kivora.Games.Shared.Sorting;
using Kivora.Playtest;

namespace Kivora.Games.Game151;

/// <summary>
/// Reads the layers in the glasses, works out a way to sort them and taps it out, glass by glass; on the tutorial board
/// it follows the hand. Mixed play first makes a pour off the way and takes it back; bad play pours about without ever
/// filling a glass until the time runs out.
/// </summary>
public sealed class Game151Player : GamePlayer<Game151SceneController>
{
    private readonly SortPlan plan = new();
    private bool triedUndo;
    private bool shotPour;

    protected override void Act()
    {
        if (Game.IsSolved || Game.IsPouring || Game.Glasses.Count == 0)
            return;
        if (Game.Expected is { } expected)
        {
            Think(0.4f);
            Tap(expected);
            return;
        }
        if (Game.Selected is not null)
            return;
        var board = Seen();
        if (Style == PlayStyle.Wrong)
            Wander(board);
        else if (Style == PlayStyle.Mixed && !triedUndo && SortPlan.Astray(board) is [var aside, ..])
        {
            triedUndo = true;
            Pour(aside);
            Driver.WaitUntil(() => !Game.IsPouring, what: "the pour to end");
            Shot("poured aside");
            Tap(Game.undoButton);
        }
        else if (plan.Next(board) is { } next)
            Pour(next);
    }

    private void Pour((int From, int To) move)
    {
        Think(0.3f);
        Tap(Game.Glasses[move.From]);
        Driver.WaitUntil(() => Game.Selected == Game.Glasses[move.From] || IsOver, what: "the glass to lift");
        Shot("lifted");
        Tap(Game.Glasses[move.To]);
        if (!shotPour)
        {
            shotPour = true;
            Driver.Wait(0.6f);
            Shot("pouring");
        }
    }

    /// <summary>Pours about without filling a glass, or waits for the clock where every pour would fill one.</summary>
    private void Wander(SortBoard board)
    {
        if (SortPlan.Stray(board, Driver.Seconds) is { } move)
            Pour(move);
        else
            Driver.Wait(1);
    }

    /// <summary>The layers as the glasses show them, by the colour of each picture.</summary>
    private SortBoard Seen() =>
        new(
            [
                .. Game.Glasses.Select(
                    IReadOnlyList<string> (glass) =>
                        [
                            .. glass
                                .slots.Where(slot => slot.Node.Active)
                                .Select(slot => G151Level.ColourOf(slot.Sprite!.Name)),
                        ]
                ),
            ],
            Game.Glasses.Count
        );
}
