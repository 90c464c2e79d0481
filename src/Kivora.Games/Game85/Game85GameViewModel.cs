using Kivora.Games.Shared.Balloons;

namespace Kivora.Games.Game85;

/// <summary>The levels of the number balloons under the sea: numbers up to 20.</summary>
public sealed class Game85GameViewModel : BalloonsViewModel
{
    protected override IReadOnlyList<(int Min, int Max)> Numbers =>
        [(1, 5), (1, 5), (1, 10), (1, 10), (1, 10), (1, 15), (1, 15), (1, 15), (1, 20), (1, 20), (1, 20)];
}
