using Kivora.Games.Shared.Balloons;

namespace Kivora.Games.Game86;

/// <summary>The levels of the number balloons in the sky: numbers up to 100.</summary>
public sealed class Game86GameViewModel : BalloonsViewModel
{
    protected override IReadOnlyList<(int Min, int Max)> Numbers =>
        [(1, 10), (1, 20), (10, 30), (20, 40), (20, 50), (30, 60), (30, 70), (40, 80), (50, 90), (50, 100), (80, 100)];
}
