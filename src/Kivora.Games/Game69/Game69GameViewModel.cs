using Kivora.Games.Shared;

namespace Kivora.Games.Game69;

/// <summary>The levels of the dwarfs' seesaw: those of the first seesaw, with a longer answer timer.</summary>
public sealed class Game69GameViewModel : SeesawViewModel
{
    protected override IReadOnlyList<SeesawLevel> Levels =>
        [
            new(7, 10, 3, 1, 1, 5),
            new(7, 10, 3, 1, 2, 5),
            new(8, 10, 10, 1, 2, 5),
            new(8, 10, 10, 2, 2, 5),
            new(8, 10, 10, 2, 3, 5),
            new(9, 10, 15, 2, 2, 5),
            new(9, 10, 15, 2, 3, 5),
            new(9, 10, 19, 3, 3, 5),
            new(10, 10, 19, 3, 4, 5),
            new(10, 10, 19, 4, 4, 5),
        ];
}
