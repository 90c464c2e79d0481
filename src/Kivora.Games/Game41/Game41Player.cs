using Kivora.Playtest;

namespace Kivora.Games.Game41;

/// <summary>
/// Reads the board's word and the ghosts' words, knows the pairs of the level's lists as a reader of its age does, and
/// taps the ghost that makes a pair of the wave's kind with the board's word.
/// </summary>
public sealed class Game41Player : GamePlayer<Game41SceneController>
{
    private string? askedWhenTapped;

    protected override void Act()
    {
        var ghosts = Game._createdGhosts.Where(ghost =>
            ghost.Node.IsAlive && ghost.IsEnabled && ghost.Node.Scale.X > 0
        );
        if (!Game._isEnabled || !ghosts.Any())
            return;
        if (askedWhenTapped is { } before && before != Game.questionText.Value)
            Shot("next word");
        Think(0.6f);
        if (!Game._isEnabled)
            return;
        var kind = Game.IsSynonymWave ? "synonym" : "antonym";
        var pairs = GameAssets.Text($"{kind}{Game.gm.gvm.questionLevel}").Split('|');
        var asked = Game.questionText.Value;
        bool IsRight(G41BlueGhost ghost) => pairs.Contains($"{asked}-{ghost.Word}");
        var open = ghosts.Where(ghost => ghost.IsEnabled).ToList();
        // The last ghost of a wave is always the right one: playing badly, there is nothing else to miss with.
        var ghost = open.Any(one => IsRight(one) == PlaysWell) ? Choose(open, IsRight) : open.First(IsRight);
        askedWhenTapped = asked;
        Tap(ghost);
        if (!IsRight(ghost))
        {
            Shot("miss");
            return;
        }
        // Taps are off while the gun shoots: the tick is pictured on its way into the barrel with the ghost.
        Driver.Wait(0.3f);
        Shot("shot");
    }
}
