namespace Kivora.Service;

/// <summary>The arithmetic of the reports, in whole numbers that are 0 where there is nothing to count.</summary>
internal static class Figures
{
    public static int Percent(long part, long whole) => whole == 0 ? 0 : Round(100.0 * part / whole);

    public static int Average(IEnumerable<int> values) => Round(values.DefaultIfEmpty().Average());

    public static int AverageScore(IEnumerable<Play> plays) => Average(plays.Select(play => play.Score));

    private static int Round(double value) => (int)Math.Round(value, MidpointRounding.AwayFromZero);
}
