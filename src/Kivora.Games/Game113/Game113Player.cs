using Kivora.Playtest;

namespace Kivora.Games.Game113;

/// <summary>Counts the coloured pieces of each shape against all its pieces and taps the greatest; badly, another.</summary>
public sealed class Game113Player : GamePlayer<Game113SceneController>
{
    protected override void Act()
    {
        if (!Game.IsChoosing)
            return;
        Think(0.6f);
        if (!Game.IsChoosing)
            return;
        var shapes = Game._createditems.OfType<G113OptionButton>().ToList();
        var greatest = shapes.MaxBy(Value);
        Tap(Choose(shapes, shape => Value(shape) == Value(greatest!)));
        Shot("shapes");
    }

    private static float Value(G113OptionButton shape)
    {
        var pieces = shape.shape!.images;
        return pieces.Count(piece => piece.Color != Color.White) / (float)pieces.Count;
    }
}
