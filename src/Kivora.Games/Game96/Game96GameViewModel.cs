using Kivora.Games.Shared;

namespace Kivora.Games.Game96;

/// <summary>The till in whole money: 60 seconds up to level 5, then 75; the tag moves, and every thing is a toy.</summary>
public sealed class Game96GameViewModel : RegisterViewModel
{
    public static readonly RegisterSettings Whole = new()
    {
        Time = level => level <= 5 ? 60 : 75,
        StepUpAt = RegisterHalf.Exact,
        Moves = RegisterMoves.Tag,
    };

    public override RegisterSettings Settings => Whole;
}
