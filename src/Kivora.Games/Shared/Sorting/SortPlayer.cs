using Kivora.Playtest;

namespace Kivora.Games.Shared.Sorting;

/// <summary>
/// Plays a sorting puzzle: reads the pieces in the holders, works out a way to sort them and taps it out, holder by
/// holder; on the tutorial board it follows the hand. Mixed play first makes a move off the way and takes it back;
/// bad play moves pieces about without ever completing a holder until the time runs out.
/// </summary>
public abstract class SortPlayer<TScene, TViewModel, THolder> : GamePlayer<TScene>
    where TScene : SortScene<TViewModel, THolder>
    where TViewModel : BaseGameViewModel, ISortViewModel, new()
    where THolder : Component, ISortHolder
{
    private readonly SortPlan plan = new();
    private bool triedUndo;

    /// <summary>The colours that a holder shows, bottom first.</summary>
    protected abstract IReadOnlyList<string> Shows(THolder holder);

    /// <summary>Whether the holder's top stands lifted, ready to go.</summary>
    protected abstract bool IsLifted(THolder holder);

    /// <summary>After the move has been tapped out, while its pieces go.</summary>
    protected virtual void Moving() { }

    protected override void Act()
    {
        if (Game.IsSolved || Game.IsMoving || Game.Holders.Count == 0 || Game.Holders.Any(Game.IsBusy))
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
        {
            if (SortPlan.Stray(board, Driver.Seconds) is { } stray)
                Move(stray);
            else
                Driver.Wait(1);
        }
        else if (Style == PlayStyle.Mixed && !triedUndo && SortPlan.Astray(board) is [var aside, ..])
        {
            triedUndo = true;
            Move(aside);
            Driver.WaitUntil(() => !Game.IsMoving, what: "the pieces to land");
            Shot("moved aside");
            Tap(Game.undoButton);
        }
        else if (plan.Next(board) is { } next)
            Move(next);
    }

    private void Move((int From, int To) move)
    {
        Think(0.3f);
        var from = Game.Holders[move.From];
        Tap(from);
        Driver.WaitUntil(() => IsLifted(from) || IsOver, what: "the top to lift");
        Shot("lifted");
        Tap(Game.Holders[move.To]);
        Moving();
    }

    private SortBoard Seen() => new([.. Game.Holders.Select(Shows)], Game.Holders.Count);
}
