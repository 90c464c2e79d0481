using Kivora.Playtest;

namespace Kivora.Games.Game42;

/// <summary>Reads what the bins sort by, and drags the element furthest along the belt into its bin.</summary>
public sealed class Game42Player : GamePlayer<Game42SceneController>
{
    private const float LookAtTheBins = 1.1f;
    private const float LookForTheNext = 0.2f;
    private const float Margin = 150;

    private object? board;

    protected override void Act()
    {
        var bins = Game.boardElements.Where(bin => bin.IsAlive && bin.Node.Scale.X > 0.99f).ToList();
        if (bins.Count == 0 || !OnBelt().Any())
            return;
        var isNew = board != bins[0];
        board = bins[0];
        Think(isNew ? LookAtTheBins : LookForTheNext);
        // The belt has moved on while the player looked.
        if (OnBelt().MaxBy(element => element.Node.Position.X) is { } element && Game.IsPlaying)
            Drag(element, Choose(bins, bin => Fits(element, bin)));
    }

    private IEnumerable<G42Element> OnBelt() =>
        Game
            .realBoardElements.Where(element => element.IsAlive && element.Node.Active && !element.IsDragging)
            .Where(element => element.Node.Scale.X > 0.99f)
            .Where(element => element.Node.Position.X is var x && x > Margin && x < World.ScreenSize.X - Margin);

    /// <summary>Whether the element has the colour, pattern or shape that the bin's picture shows.</summary>
    private static bool Fits(G42Element element, G42UpperElement bin)
    {
        var picture = bin.contentImage.Sprite!.Name;
        var criterion =
            picture.StartsWith("color-") ? Game42GameViewModel.Color
            : picture.StartsWith("pattern-") ? Game42GameViewModel.Pattern
            : Game42GameViewModel.Shape;
        var shown = picture[(picture.IndexOf('-') + 1)..];
        var value = element.picture.Sprite!.Name[criterion] - '0';
        return Game42GameViewModel.Names(criterion)[value] == shown;
    }
}
