namespace Kivora.App.Tests;

public sealed class PieceColourTests
{
    // A difference of about 2.3 is the least that an eye can see; pieces must be told apart at a glance.
    private const double FromVerdicts = 50;
    private const double FromEachOther = 28;

    private static readonly Color[] Verdicts = [Palette.Go.Face, Palette.Go.Edge, Palette.Stop.Face, Palette.Stop.Edge];

    [Fact]
    public void EveryPieceColourIsFarFromTheVerdictsAndFromTheOthers()
    {
        foreach (var piece in Palette.Pieces)
        {
            foreach (var verdict in Verdicts)
                Assert.True(
                    Difference(piece, verdict) >= FromVerdicts,
                    $"{piece.ToHex()} lies {Difference(piece, verdict):F0} from the verdict {verdict.ToHex()}"
                );
            foreach (var other in Palette.Pieces.Where(other => other != piece))
                Assert.True(
                    Difference(piece, other) >= FromEachOther,
                    $"{piece.ToHex()} lies {Difference(piece, other):F0} from {other.ToHex()}"
                );
        }
    }

    [Theory]
    [InlineData(0x35B356, 0x35B356, 0)]
    [InlineData(0xFFFFFF, 0x000000, 100)]
    [InlineData(0x4CAF50, 0x35B356, 6)]
    public void TheDifferenceIsThatOfTheEye(uint one, uint other, double expected) =>
        Assert.Equal(expected, Difference(Color.Rgb(one), Color.Rgb(other)), 0);

    /// <summary>The distance of two colours in the CIE L*a*b* space, where equal steps look equal.</summary>
    private static double Difference(Color one, Color other) => Vector3.Distance(Lab(one), Lab(other));

    private static Vector3 Lab(Color color)
    {
        static double Linear(float c) => c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
        static double Curve(double t) => t > 0.008856 ? Math.Cbrt(t) : 7.787 * t + 16.0 / 116;

        var (r, g, b) = (Linear(color.R), Linear(color.G), Linear(color.B));
        var x = Curve((0.4124 * r + 0.3576 * g + 0.1805 * b) / 0.95047);
        var y = Curve(0.2126 * r + 0.7152 * g + 0.0722 * b);
        var z = Curve((0.0193 * r + 0.1192 * g + 0.9505 * b) / 1.08883);
        return new((float)(116 * y - 16), (float)(500 * (x - y)), (float)(200 * (y - z)));
    }
}
