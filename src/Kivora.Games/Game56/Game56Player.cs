using Kivora.Playtest;

namespace Kivora.Games.Game56;

/// <summary>Notes the boxes that show a gem while the lids are open, then taps them once the lids have closed.</summary>
public sealed class Game56Player : GamePlayer<Game56SceneController>
{
    protected override bool RevealsWithRing => false;

    private readonly HashSet<G56Ceramic> seen = [];
    private bool wasAsking;
    private bool openShown;

    protected override void Act()
    {
        if (Game.askingQuestion)
        {
            if (!wasAsking)
                seen.Clear();
            wasAsking = true;
            seen.UnionWith(Game.Ceramics.Where(box => box.IsOpen && box.Full.Active));
            if (!openShown)
            {
                openShown = true;
                Shot("open");
            }
            return;
        }
        wasAsking = false;
        if (!Game.isInteractable)
            return;
        Think(0.5f);
        Tap(Choose(Game.Ceramics.Where(box => !box.broken), seen.Contains));
    }
}
