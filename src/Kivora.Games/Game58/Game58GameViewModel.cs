/*
 * Supplies the ten rows of level values that the shared seesaw code plays from.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Game58;

/// <summary>The levels of the seesaw.</summary>
public sealed class Game58GameViewModel : SeesawViewModel
{
    /// <summary>
    /// The fifth value drops from 3 to 2 at the sixth row, where the third rises to 15.
    /// </summary>
    protected override IReadOnlyList<SeesawLevel> Levels =>
        [
            new(7, 10, 3, 1, 1, 4),
            new(7, 10, 3, 1, 2, 4),
            new(8, 10, 10, 1, 2, 4),
            new(8, 10, 10, 2, 2, 4),
            new(8, 10, 10, 2, 3, 4),
            new(9, 10, 15, 2, 2, 4),
            new(9, 10, 15, 2, 3, 4),
            new(9, 10, 19, 3, 3, 4),
            new(10, 10, 19, 3, 4, 4),
            new(10, 10, 19, 4, 4, 4),
        ];
}
