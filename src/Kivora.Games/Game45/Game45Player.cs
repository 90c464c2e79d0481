using Kivora.Games.Shared.InOrder;

namespace Kivora.Games.Game45;

/// <summary>Reads the numbers on the balloons and pops the smallest, or the largest where the level asks for it.</summary>
public sealed class Game45Player : InOrderPlayer<Game45SceneController>
{
    protected override IReadOnlyList<InOrderPiece> Pieces => Game.pieces;

    protected override bool IsTaking => Game.isEnabled;

    protected override bool RevealsWithRing => false;

    protected override int PlaceOf(string shown) => int.Parse(shown);
}
