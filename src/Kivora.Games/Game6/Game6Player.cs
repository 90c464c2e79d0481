using Kivora.Games.Shared;

namespace Kivora.Games.Game6;

/// <summary>Listens to the parrot and shoots the letters that it called.</summary>
public sealed class Game6Player : LetterRowPlayer<Game6SceneController>
{
    protected override void Act()
    {
        Listen();
        if (Game.Shooter.isInteractable)
            Shoot(Game.Shooter);
    }
}
