/*
 * Plays the drum game by watching the screen: each Act compares the lit pictures with those of the
 * previous call, and once taps are taken it gives back one drum per call.
 */
using Kivora.Playtest;

namespace Kivora.Games.Game55;

/// <summary>Notes each drum that lights up while the sequence plays, then taps them back in that order.</summary>
public sealed class Game55Player : GamePlayer<Game55SceneController>
{
    private readonly List<int> heard = [];
    private bool[] wasLit = new bool[Game55GameViewModel.DrumCount];
    private bool wasShowing;
    private int tapped;
    private bool struckShown;

    protected override void Act()
    {
        var lit = Game.Buttons.Select(drum => Game55SceneController.LitImage(drum).Active).ToArray();
        // The start of a showing drops the last set's notes.
        if (Game.IsShowing && !wasShowing)
        {
            heard.Clear();
            tapped = 0;
        }
        // Counting only drums that have just lit up is enough, because the manager never deals the
        // same drum twice running. Drums lit by taps are left out, since IsShowing is false by
        // then.
        if (Game.IsShowing)
            heard.AddRange(Enumerable.Range(0, lit.Length).Where(drum => lit[drum] && !wasLit[drum]));
        (wasLit, wasShowing) = (lit, Game.IsShowing);
        if (Game.Hand.Active && !struckShown)
        {
            struckShown = true;
            Shot("strike");
        }

        if (!Game.isInteractable || tapped >= heard.Count)
            return;
        Think(0.4f);
        var due = heard[tapped++];
        Tap(Choose(Game.Buttons, drum => Game.Buttons.IndexOf(drum) == due));
    }
}
