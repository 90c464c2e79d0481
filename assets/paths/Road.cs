namespace Kivora.Packer.Generators;

/// <summary>A place in a landscape, with y counted from its bottom.</summary>
readonly record struct Spot(double X, double Y)
{
    public double DistanceTo(Spot other) => double.Hypot(X - other.X, Y - other.Y);
}

/// <summary>The line that winds up a landscape, and what lies along it at even distances.</summary>
sealed class Road
{
    public const double LandWidth = 1080;
    public const double Width = 190;
    public const double BendHeight = 560;

    const int LevelsPerDay = 10;
    const double FirstLevelHeight = 420;
    const double Stride = 285;
    const double Swing = 255;
    const double SwingVariation = 35;
    const double SampleHeight = 4;

    readonly int seed;
    readonly int side;
    readonly List<Spot> line = [];
    double height = -Width;

    /// <param name="seed">Decides on which side the first bend lies, and which bends are the wide ones.</param>
    public Road(int days, int seed)
    {
        (this.seed, side) = (seed, seed % 2 == 0 ? 1 : -1);
        while (height < FirstLevelHeight)
            Extend();
        for (var day = 1; day <= days; day++)
        {
            for (var level = 0; level < LevelsPerDay; level++)
            {
                Levels.Add(line[^1]);
                Walk(Stride);
            }
            Gifts.Add(line[^1]);
            if (day == days)
                break;
            Bridges.Add(Walk(Stride * 1.1));
            Walk(Stride * 1.1);
        }
    }

    public IReadOnlyList<Spot> Line => line;

    public List<Spot> Levels { get; } = [];

    /// <summary>One after each day's last level.</summary>
    public List<Spot> Gifts { get; } = [];

    /// <summary>One between each two days.</summary>
    public List<Spot> Bridges { get; } = [];

    /// <summary>The middle of the open ground that each bend leaves on its other side.</summary>
    public IEnumerable<Spot> Bays()
    {
        const double FromMiddle = 255;
        for (var y = BendHeight / 2; y < height; y += BendHeight)
            yield return new Spot(LandWidth / 2 - Math.Sign(XAt(y) - LandWidth / 2) * FromMiddle, y);
    }

    /// <summary>How far a place is from the road's edge.</summary>
    public double Clearance(Spot spot) => line.Min(spot.DistanceTo) - Width / 2;

    public double XAt(double y) =>
        LandWidth / 2 + side * (Swing + SwingVariation * Math.Sin(y / 410 + seed)) * Math.Sin(Math.PI * y / BendHeight);

    Spot Walk(double distance)
    {
        while (distance > 0)
        {
            Extend();
            distance -= line[^1].DistanceTo(line[^2]);
        }
        return line[^1];
    }

    void Extend()
    {
        height += SampleHeight;
        line.Add(new Spot(Math.Round(XAt(height), 1), height));
    }
}
