using Kivora.Playtest;

namespace Kivora.Games.Game114;

/// <summary>Reads the rail's shapes and each block's holes, and taps the block whose holes are the shapes; badly, another.</summary>
public sealed class Game114Player : GamePlayer<Game114SceneController>
{
    protected override void Act()
    {
        if (!Game.isInteractable)
            return;
        var isGuided = Game.IsGuided;
        Think();
        if (!Game.isInteractable)
            return;
        if (isGuided)
            Shot("hand");
        var shapes = Seen(Game.QuestionBlock).Select(name => name.Replace("_1", "")).ToList();
        Tap(Choose(Game.optionBlocks, block => Seen(block).SequenceEqual(shapes)));
    }

    private static IEnumerable<string> Seen(G114Block block) => block.images.Select(image => image.Sprite!.Name);
}
