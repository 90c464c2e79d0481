namespace Kivora.Packer.Generators;

/// <summary>Something that stands in a landscape, by the middle of its square.</summary>
/// <param name="Motion">How the app moves it; a thing without a motion is painted into the tiles.</param>
sealed record Prop(string Thing, Spot Middle, double Size, bool IsMirrored, string? Motion = null);

/// <summary>Decides where everything of a landscape stands, from the largest to the smallest, clear of the road.</summary>
sealed class Scenery
{
    public const double RiverWidth = 130;
    public const double PondRadius = 200;
    public const double ParchmentSize = 250;

    const double SkyHeight = 860;
    const double LandmarkSize = 370;

    /// <summary>Drawings do not fill their squares, so neighbours may come this share of a size close.</summary>
    const double Reach = 0.44;

    readonly Landscape landscape;
    readonly Random random;
    readonly List<(Spot Middle, double Radius)> taken = [];

    public Scenery(Landscape landscape, int seed)
    {
        this.landscape = landscape;
        random = new Random(seed);
        Road = new Road(landscape.Days, seed);
        Horizon = Road.Gifts[^1].Y + 190;

        // A stone needs room for its stars as well.
        taken.AddRange(Road.Levels.Concat(Road.Gifts).Select(stop => (stop with { Y = stop.Y + 40 }, 125.0)));
        FillBays();
        Strew(landscape.Animals, size: 165, perScreen: 3.5, "Hop");
        Strew(landscape.Trees, size: 280, perScreen: 6);
        Strew(landscape.Trees, size: 200, perScreen: 3);
        Strew(landscape.Plants, size: 115, perScreen: 7);
        Strew(landscape.Tufts, size: 58, perScreen: 20);
        FillAir();
    }

    public Road Road { get; }

    public double Horizon { get; }

    public double Height => Horizon + SkyHeight;

    /// <summary>One for each day, near its beginning.</summary>
    public List<Spot> Parchments { get; } = [];

    public List<Spot> Ponds { get; } = [];

    public List<Prop> Props { get; } = [];

    void FillBays()
    {
        const double RoomAtEnds = 240;
        var bays = Road.Bays()
            .Where(bay => bay.Y > Road.Levels[0].Y && bay.Y < Horizon - RoomAtEnds && IsDry(bay, PondRadius * 0.7))
            .ToList();
        foreach (var start in Road.Levels.Chunk(Road.Levels.Count / landscape.Days).Select(day => day[0]))
        {
            var bay = bays.First(bay => bay.Y > start.Y);
            bays.Remove(bay);
            Parchments.Add(bay);
            taken.Add((bay, ParchmentSize * 0.55));
        }

        var goal = Road.Gifts[^1];
        var goalSide = goal.X < Road.LandWidth / 2 ? 1 : -1;
        Stand(landscape.Landmarks[0], new Spot(goal.X + goalSide * 360, goal.Y + 210), LandmarkSize);
        var landmarks = 0;
        foreach (var (index, bay) in bays.Index())
        {
            if (index % 3 == 0)
                DigPond(bay);
            else
                Stand(landscape.Landmarks[1 + landmarks++ % (landscape.Landmarks.Length - 1)], bay, LandmarkSize);
        }
    }

    void DigPond(Spot bay)
    {
        var swimmer = landscape.Swimmers[Ponds.Count % landscape.Swimmers.Length];
        Props.Add(new Prop(swimmer, bay with { Y = bay.Y + 40 }, Size: 160, bay.X < Road.LandWidth / 2, "Float"));
        Ponds.Add(bay);
        taken.Add((bay, PondRadius));
    }

    void Stand(string thing, Spot middle, double size, string? motion = null)
    {
        // The library's animals look to the left; mirrored, those on the left look at the road too.
        Props.Add(new Prop(thing, middle, Math.Round(size), middle.X < Road.XAt(middle.Y), motion));
        taken.Add((middle, size * Reach));
    }

    /// <summary>Goes once through a shuffled grid of places, and takes the free ones until there are enough.</summary>
    void Strew(string[] things, double size, double perScreen, string? motion = null)
    {
        const int Cell = 36;
        const double ScreenHeight = 1920;
        var margin = (int)(size * (motion is null ? 0.3 : 0.6));
        var places = (
            from x in Enumerable.Sequence(margin, (int)Road.LandWidth - margin, Cell)
            from y in Enumerable.Sequence(Cell, (int)(Horizon - 110 + size * 0.3), Cell)
            select new Spot(x, y)
        ).ToArray();
        random.Shuffle(places);

        var spacing = Math.Min(ScreenHeight / perScreen * 0.8, size * 3);
        var placed = new List<Spot>();
        foreach (var place in places)
        {
            var ownSize = size * (0.88 + 0.24 * random.NextDouble());
            if (placed.Exists(other => other.DistanceTo(place) < spacing) || !IsFree(place, ownSize * Reach))
                continue;
            Stand(things[placed.Count % things.Length], place, ownSize, motion);
            placed.Add(place);
            if (placed.Count >= perScreen * Horizon / ScreenHeight)
                return;
        }
    }

    bool IsFree(Spot spot, double radius) =>
        IsDry(spot, radius)
        && taken.TrueForAll(other => other.Middle.DistanceTo(spot) > other.Radius + radius)
        && Road.Clearance(spot) > radius + 10;

    bool IsDry(Spot spot, double radius) =>
        Road.Bridges.TrueForAll(bridge => Math.Abs(bridge.Y - spot.Y) > radius + RiverWidth);

    void FillAir()
    {
        // Flyers keep to the bays, where they cover no level's number.
        const double AboveBay = 150;
        foreach (var (index, bay) in Road.Bays().Where((_, index) => index % 3 == 1).Index())
        {
            var flyer = landscape.Flyers[index % landscape.Flyers.Length];
            var x = bay.X + Math.Sign(bay.X - Road.LandWidth / 2) * 50;
            Props.Add(new Prop(flyer, new Spot(x, bay.Y + AboveBay), Size: 110, IsMirrored: false, "Fly"));
        }

        (Spot Middle, double Size)[] sky =
        [
            (new Spot(740, Horizon + 540), 230),
            (new Spot(190, Horizon + 530), 270),
            (new Spot(440, Horizon + 410), 180),
        ];
        foreach (var (thing, place) in landscape.Overhead.Zip(sky))
            Props.Add(new Prop(thing, place.Middle, place.Size, IsMirrored: false, "Drift"));
    }
}
