using Kivora.Games.Shared;
using Kivora.Playtest;

namespace Kivora.Games.Game64;

/// <summary>Remembers the name shown under each face, and taps it when the face comes back alone.</summary>
public sealed class Game64Player : GamePlayer<Game64SceneController>
{
    private readonly Dictionary<Sprite, string> met = [];

    // A wrong name puts the right name in its wrong look at once, with no ring.
    protected override bool RevealsWithRing => false;

    private NameChoices? answered;

    protected override void Act()
    {
        if (Game.boardText.Active)
        {
            if (Game.contentObject.Sprite is { } face && Game.contentObject.Node.Alpha > 0.9f)
                met[face] = Game.contentText.Value;
            return;
        }
        if (!Game.isInteractable || Game.Choices is not { } choices || choices == answered)
            return;
        if (!choices.Buttons.All(button => button.Interactable))
            return;
        Think(0.6f);
        answered = choices;
        var name = Game.contentObject.Sprite is { } shown ? met.GetValueOrDefault(shown) : null;
        Tap(Choose(choices.Buttons, button => button.buttonContentText == name));
    }
}
