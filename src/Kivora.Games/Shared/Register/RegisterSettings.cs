namespace Kivora.Games.Shared;

/// <summary>What a draw moves away from the list price, so that the change is not a round sum.</summary>
public enum RegisterMoves
{
    /// <summary>The price on the tag moves, after the payment is drawn.</summary>
    Tag,

    /// <summary>The payment moves; the tag keeps the list price.</summary>
    Payment,
}

/// <summary>When the values of the next level come into force: once the right answers reach half the optimum.</summary>
public enum RegisterHalf
{
    /// <summary>Half taken exactly: of 5, from the third right answer.</summary>
    Exact,

    /// <summary>Half in whole numbers, rounded down: of 5, from the second right answer.</summary>
    Whole,
}

/// <summary>What makes one game of the till the one it is.</summary>
public sealed record RegisterSettings
{
    /// <summary>The shops whose things customers may bring.</summary>
    public const int ShopCount = 3;

    /// <summary>The seconds on the clock at a level.</summary>
    public required Func<int, int> Time { get; init; }

    public required RegisterHalf StepUpAt { get; init; }

    public required RegisterMoves Moves { get; init; }

    /// <summary>Whether prices have hundredths, and the till two coins to give them back.</summary>
    public bool HasHundredths { get; init; }

    /// <summary>
    /// Whether each customer's thing comes from a shop drawn up to the level's count; otherwise always from the first
    /// shop, whatever price list is in use.
    /// </summary>
    public bool DrawsShop { get; init; }

    /// <summary>Whether the values of the next level come into force after so many right answers of the optimum.</summary>
    public bool StepsUp(int correct, int optimum) =>
        StepUpAt == RegisterHalf.Exact ? optimum * 0.5f <= correct : correct >= optimum / 2;
}
