using Kivora.Playtest;

namespace Kivora.Games.Game90;

/// <summary>Reads the cards and taps an object of the picture that one of them asks for; badly, one that none asks for.</summary>
public sealed class Game90Player : GamePlayer<Game90SceneController>
{
    protected override void Act()
    {
        if (!Game.isInteractable || !Game.buttons.Any(card => !card.IsEmpty))
            return;
        Think(0.8f);
        if (!Game.isInteractable)
            return;
        var wanted = Game.buttons.Where(card => !card.IsEmpty).Select(card => card.picture.Sprite?.Name).ToHashSet();
        var shown = Game.WantedObject.Where(item => item.IsTappable).ToList();
        Tap(Choose(shown, item => wanted.Contains(item.image.Sprite?.Name)));
    }
}
