using Kivora.Playtest;

namespace Kivora.Games.Game9;

/// <summary>Remembers each picture that lies on top of the stack, and taps it among its look-alikes.</summary>
public sealed class Game9Player : GamePlayer<Game9SceneController>
{
    private readonly HashSet<string> seen = [];

    // The picture that was shown turns red after a wrong tap's shake, with no ring.
    protected override bool RevealsWithRing => false;

    protected override void Act()
    {
        if (Game.isInteractable)
            Answer();
        else if (Game.TopCard is { Node.Alpha: 1 } card && card.Node.AnchoredPosition == Vector2.Zero)
            LookAt(card);
    }

    private void LookAt(G9Card card)
    {
        seen.Add(card.Picture);
        Shot("shown");
    }

    private void Answer()
    {
        Think();
        Tap(Choose(Game.options, option => seen.Contains(option.Picture)));
    }
}
