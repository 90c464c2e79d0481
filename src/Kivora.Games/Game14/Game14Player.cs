using Kivora.Playtest;

namespace Kivora.Games.Game14;

/// <summary>Reads the signs that the puppets hold up, and taps the tiles that have a shape, pattern or colour of them.</summary>
public sealed class Game14Player : GamePlayer<Game14SceneController>
{
    private const float LookAtTheBoard = 1.1f;
    private const float LookForTheNext = 0.4f;

    private object? question;

    // A wrong tile gives the right tiles that were not found a red border at once, with no ring.
    protected override bool RevealsWithRing => false;

    protected override void Act()
    {
        var open = Game.InPlay.Where(tile => tile.IsEnabled).ToList();
        if (!Game.isInteractable || open.Count == 0)
            return;
        var isNew = !ReferenceEquals(question, Game.gm.gvm.rightAssets);
        question = Game.gm.gvm.rightAssets;
        Think(isNew ? LookAtTheBoard : LookForTheNext);
        if (Game.isInteractable)
            Tap(Choose(open.Where(tile => tile.IsEnabled), Matches));
    }

    private bool Matches(G14OptionButton tile)
    {
        var (color, pattern, shape) = (tile.imageName[0] - '0', tile.imageName[1] - '0', tile.imageName[2] - '0');
        return (
                IsShown(Game14GameViewModel.Shape)
                && Shown(Game.shirtShapeImage, Game14GameViewModel.shapeAssets) == shape
            )
            || (
                IsShown(Game14GameViewModel.Pattern)
                && Shown(Game.shirtPatternImage, Game14GameViewModel.patternAssets) == pattern
            )
            || (
                IsShown(Game14GameViewModel.Color)
                && Game.shirtColorImage.Color.ToHex() == Game14GameViewModel.colorCodes[color]
            );
    }

    private bool IsShown(int kind) => Game.featurePlateList[kind].Scale.X > 0.5f;

    private static int Shown(Image sign, string[] pictures) => Array.IndexOf(pictures, sign.Sprite?.Name);
}
