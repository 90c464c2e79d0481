/*
 * Checks that the generated birds can be told apart: by parts and colour between any two, by
 * distance between the body colours, and by both colour and build between neighbouring numbers.
 * The first two tests compare each pair once, and `Rgb` and `Distance` turn hex colours into the
 * number that the second one judges.
 */
using Kivora.Packer.Generators;

namespace Kivora.Packer.Tests;

public sealed class BirdLookTests
{
    private static readonly IReadOnlyList<BirdLook> Birds = BirdLooks.All;

    [Fact]
    public void TwoBirdsOfOneColourDifferInAtLeastTwoPartsAndTwoOfOneBuildInColour()
    {
        Assert.Equal(70, Birds.Count);
        // Starting b after a leaves out mirrored pairs and a bird paired with itself: 70 birds
        // give 2415 pairs.
        var pairs =
            from a in Enumerable.Range(0, Birds.Count)
            from b in Enumerable.Range(a + 1, Birds.Count - a - 1)
            select (Birds[a], Birds[b]);

        Assert.All(
            pairs,
            pair =>
            {
                var (first, second) = pair;
                var partsApart = first.Build.Zip(second.Build).Count(parts => !parts.First.Equals(parts.Second));
                // Two birds of the same build have no parts apart, so this also demands that their
                // colours differ.
                Assert.True(first.Colour != second.Colour || partsApart >= 2, $"{first} ~ {second}");
            }
        );
    }

    [Fact]
    public void TheBodyColoursLieFarApart()
    {
        var colours = BirdLooks.Colours.Select(colour => Rgb(colour.Body)).ToList();

        for (var a = 0; a < colours.Count; a++)
        for (var b = a + 1; b < colours.Count; b++)
            Assert.True(Distance(colours[a], colours[b]) > 90, $"{BirdLooks.Colours[a]} ~ {BirdLooks.Colours[b]}");
    }

    [Fact]
    public void NeighbouringNumbersDifferInColourAndBuild()
    {
        // Numbers start at 1, so the last pair is Count - 1 and Count.
        for (var number = 1; number < BirdLooks.Count; number++)
        {
            var (bird, next) = (BirdLooks.Of(number), BirdLooks.Of(number + 1));
            Assert.NotEqual(bird.Colour, next.Colour);
            Assert.NotEqual(bird.Build, next.Build);
        }
    }

    /// <summary>
    /// Skips the "#" and reads two digits a channel: "#FF8000" gives (255, 128, 0).
    /// </summary>
    private static (int R, int G, int B) Rgb(string hex) =>
        (Convert.ToInt32(hex[1..3], 16), Convert.ToInt32(hex[3..5], 16), Convert.ToInt32(hex[5..7], 16));

    // A weighted distance that follows how far apart the eye sees two colours better than a plain one does.
    private static double Distance((int R, int G, int B) a, (int R, int G, int B) b)
    {
        // The mean red shifts weight between red and blue. Black and white come out about 765
        // apart, which gives the scale for the 90 asked above.
        var meanRed = (a.R + b.R) / 2.0;
        var (dr, dg, db) = (a.R - b.R, a.G - b.G, a.B - b.B);
        return Math.Sqrt((2 + meanRed / 256) * dr * dr + 4 * dg * dg + (2 + (255 - meanRed) / 256) * db * db);
    }
}
