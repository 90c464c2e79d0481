using System.Globalization;

namespace Kivora.Games.Game101;

/// <summary>A described value of a question code: not described, without it, or with it.</summary>
public static class G101Said
{
    public const int Not = 0;
    public const int Without = 1;
    public const int With = 2;
}

/// <summary>What a child on the board may wear, each a digit of the question code.</summary>
public enum G101Feature
{
    Glasses,
    Hat,
    Hairband,
    Earrings,
    Mustache,
}

/// <summary>
/// A question as one number of ten digits: who is described and how, and whom the other children are drawn from. The
/// first two digits count from the left and the rest from the right, so that the last is digit 10.
/// </summary>
public readonly record struct G101Code(int Value)
{
    public const int Girl = 1;
    public const int Boy = 2;

    /// <summary>The smallest code of ten digits; a code must begin with 1 or 2, and the 32 bits end at 2147483647.</summary>
    public const int Smallest = 1_000_000_000;

    public const int DigitCount = 10;

    /// <summary>Digit 2: 0 follows the targets' gender, 1 names the girls, 2 the boys.</summary>
    public int Wording => Digit(2);

    /// <summary>Digit 1 equal to 2: the other children share one described value with the description.</summary>
    public bool IsNearMiss => Digit(1) == 2;

    /// <summary>Digit 4: 1 blonde, 2 black, 3 red, 0 not described.</summary>
    public int HairColor => Digit(4);

    /// <summary>Digit 9: 1 girls, 2 boys, 0 either.</summary>
    public int TargetGender => Digit(9);

    /// <summary>Digit 10: the gender of the other children, as digit 9.</summary>
    public int DistractorGender => Digit(10);

    public int Said(G101Feature feature) => Digit(PlaceOf(feature));

    /// <summary>The digit at a place from 1 to 10, or -1 where the code has none.</summary>
    public int Digit(int place)
    {
        var text = Value.ToString(CultureInfo.InvariantCulture);
        var index = place <= 2 ? place - 1 : text.Length - (DigitCount + 1 - place);
        return index >= 0 && index < text.Length && char.IsAsciiDigit(text[index]) ? text[index] - '0' : -1;
    }

    /// <summary>Whose feature it is: the girls' or the boys'; glasses are anyone's (0).</summary>
    public static int OwnerOf(G101Feature feature) =>
        feature switch
        {
            G101Feature.Hat or G101Feature.Mustache => Boy,
            G101Feature.Hairband or G101Feature.Earrings => Girl,
            _ => 0,
        };

    /// <summary>A gender's own two features, in the order in which the other children are given them.</summary>
    public static G101Feature[] OwnFeatures(int gender) =>
        gender == Girl ? [G101Feature.Earrings, G101Feature.Hairband] : [G101Feature.Mustache, G101Feature.Hat];

    private static int PlaceOf(G101Feature feature) =>
        feature switch
        {
            G101Feature.Glasses => 3,
            G101Feature.Hat => 5,
            G101Feature.Hairband => 6,
            G101Feature.Earrings => 7,
            _ => 8,
        };

    /// <summary>Why the code cannot be asked fairly; null if it can.</summary>
    public string? Flaw
    {
        get
        {
            if (Value < Smallest)
                return $"the code {Value} has fewer than {DigitCount} digits";
            var code = this;
            var wrongDigit = Enumerable
                .Range(2, DigitCount - 1)
                .FirstOrDefault(place => code.Digit(place) < 0 || code.Digit(place) > (place == 4 ? 3 : 2));
            if (wrongDigit > 0)
                return $"digit {wrongDigit} of the code {Value} is {Digit(wrongDigit)}, which it cannot say";
            return G101Crowd.Unfairness(this) is { } unfair ? $"the code {Value} {unfair}" : null;
        }
    }
}
