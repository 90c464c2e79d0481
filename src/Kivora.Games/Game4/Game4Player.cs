using Kivora.Games.Shared;

namespace Kivora.Games.Game4;

/// <summary>Reads the card, taps it away and shoots its letters.</summary>
public sealed class Game4Player : LetterRowPlayer<Game4SceneController>
{
    protected override void Act()
    {
        if (Game.IsReading)
            Read();
        else if (Game.Shooter.isInteractable)
            Shoot(Game.Shooter);
    }

    private void Read()
    {
        Think(2);
        Memorise(Game.txtQuestion);
        Tap(Game.txtQuestion.Node.Parent!);
    }
}
