/*
 * Waits until taps count, then finds the odd picture by counting how many buttons hold each
 * sprite, without reading the game's own odd index.
 */
using Kivora.Playtest;

namespace Kivora.Games.Game11;

/// <summary>Taps the picture that no other button shows.</summary>
public sealed class Game11Player : GamePlayer<Game11SceneController>
{
    protected override void Act()
    {
        if (!Game.isInteractable)
            return;
        Think();
        var pictures = Game.buttons.ConvertAll(button => button.contentImage.Sprite);
        Tap(Choose(Game.buttons, button => pictures.Count(picture => picture == button.contentImage.Sprite) == 1));
    }
}
