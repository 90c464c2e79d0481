namespace Kivora.Games.Shared;

/// <summary>
/// The look at a board whose pieces are shown face up before they hide what they hold. The look ends once, when its
/// time runs out or at the first tap on a piece, whichever comes first; that tap is not played.
/// </summary>
public sealed class FaceUpView : Component
{
    private Tween closing;

    /// <summary>What the game does when the look ends: hide the pieces and let play begin.</summary>
    public Action? Ended { get; set; }

    /// <summary>Whether the pieces are still to be looked at, and a tap on one would end the look.</summary>
    public bool IsShowing { get; private set; }

    /// <summary>Begins the look at a new board, which ends by itself after <paramref name="seconds"/>.</summary>
    public void Show(float seconds)
    {
        closing.Cancel();
        IsShowing = true;
        closing = this.After(seconds, End);
    }

    /// <summary>Ends the look, unless it has ended already.</summary>
    public void End()
    {
        closing.Cancel();
        if (!IsShowing)
            return;
        IsShowing = false;
        Ended?.Invoke();
    }

    /// <summary>Takes a tap on a piece. During the look the tap ends it; afterwards it is play.</summary>
    /// <returns>Whether the tap is to be played.</returns>
    public bool IsPlay()
    {
        if (!IsShowing)
            return true;
        End();
        return false;
    }
}
