namespace Kivora.App.Progress;

/// <summary>Where everything lies in a path's landscape, measured from its lower left corner.</summary>
public sealed class PathLayout(LenientJson json)
{
    public float Height { get; } = json["height"].Float;

    /// <summary>The picture is cut into strips, "p1" being the lowest.</summary>
    public int TileCount { get; } = json["tileCount"].Int;
    public float TileHeight { get; } = json["tileHeight"].Float;

    /// <summary>The colour at the picture's upper edge.</summary>
    public Color Sky { get; } = (json["sky"].Text ?? "").ToColor();

    public List<Vector2> Levels { get; } = json["levels"].List(Point);

    /// <summary>One for each day, like the parchments.</summary>
    public List<Vector2> Gifts { get; } = json["gifts"].List(Point);
    public List<Vector2> Parchments { get; } = json["parchments"].List(Point);

    public List<Mover> Movers { get; } =
        json["movers"]
            .List(mover => new Mover(
                mover["picture"].Text ?? "",
                Point(mover["middle"]),
                mover["size"].Float,
                mover["isMirrored"].Bool,
                Enum.TryParse(mover["motion"].Text, out PathMover.Gait gait) ? gait : PathMover.Gait.Still
            ));

    /// <summary>The stone or gift that follows a level on the road, which only ever climbs.</summary>
    public Vector2 StopAfter(Vector2 level) =>
        Levels.Concat(Gifts).Where(stop => stop.Y > level.Y).DefaultIfEmpty(level).MinBy(stop => stop.Y);

    private static Vector2 Point(LenientJson point) => new(point["x"].Float, point["y"].Float);

    /// <summary>An animal, a cloud or whatever else moves in the landscape.</summary>
    public sealed record Mover(string Picture, Vector2 Middle, float Size, bool IsMirrored, PathMover.Gait Motion);
}
