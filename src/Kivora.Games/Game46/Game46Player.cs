using Kivora.Games.Shared.InOrder;

namespace Kivora.Games.Game46;

/// <summary>Reads the letters on the puppets and taps them in the alphabet's order, or backwards where the level asks.</summary>
public sealed class Game46Player : InOrderPlayer<Game46SceneController>
{
    protected override IReadOnlyList<InOrderPiece> Pieces => Game.pieces;

    protected override bool IsTaking => Game.isEnabled;

    protected override int PlaceOf(string shown) =>
        GameAssets.Text("alphabet").IndexOf(shown, StringComparison.Ordinal);
}
