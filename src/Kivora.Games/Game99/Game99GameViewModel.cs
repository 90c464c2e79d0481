using Kivora.Games.Shared;

namespace Kivora.Games.Game99;

/// <summary>
/// The till with hundredths and two coins: 90 seconds at every level; the payment moves, and customers come from the
/// toy, fruit and clothes shops.
/// </summary>
public sealed class Game99GameViewModel : RegisterViewModel
{
    public static readonly RegisterSettings WithCoins = new()
    {
        Time = _ => 90,
        StepUpAt = RegisterHalf.Whole,
        Moves = RegisterMoves.Payment,
        HasHundredths = true,
        DrawsShop = true,
    };

    public override RegisterSettings Settings => WithCoins;
}
