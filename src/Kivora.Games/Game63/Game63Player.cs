using Kivora.Games.Shared.Spelling;
using Kivora.Playtest;

namespace Kivora.Games.Game63;

/// <summary>Reads the word and the bars, and taps the bar that holds just the word's letters.</summary>
public sealed class Game63Player : GamePlayer<Game63SceneController>
{
    // Stars, not a ring, show the bar that held the word after a wrong bar.
    protected override bool RevealsWithRing => false;

    // The cross leaves with its word as the next one rolls in, shrinking away in its last fifth of a second.
    protected override float CrossSeconds => Game63SceneController.NextWordSeconds - 0.2f;

    protected override void Act()
    {
        if (!Game.isInteractable)
            return;
        Think(seconds: 0.6f);
        var word = Spelling.Letters(Game.GameArea.QuestionSlot.Shown).Order().ToList();
        Tap(Choose(Game.GameArea.SlotsBars, bar => bar.Shown.Order().SequenceEqual(word)).Button);
        Driver.WaitUntil(() => !Game.isInteractable || IsOver);
    }
}
