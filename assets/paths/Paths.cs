/*
 * Runs through the landscape files in one pass, checking days and landmarks before a path's bundle
 * is begun. A file's place in the order gives its id, which also seeds its Scenery, and nextReward
 * carries the store items on from path to path. AddAwards and AddLandscape then fill the bundle,
 * before the stamp puzzle and the facts go in. The layout data refers to the mover pictures by
 * name, so both must number them alike.
 */
namespace Kivora.Packer.Generators;

/// <summary>Makes a path of each file in <c>landscapes/</c>: its tiles, its moving things and where everything lies.</summary>
static class Paths
{
    /// <summary>The store item of the first path's first day; each further day gives the next.</summary>
    const int FirstReward = 101;
    const int FewestDays = 2;
    const int MostDays = 4;

    [Generator]
    static void All(Pack pack)
    {
        var nextReward = FirstReward;
        // Ordinal order puts "10.json" before "2.json", and a file added in between changes the
        // ids, seeds and rewards of those after it.
        foreach (var (index, file) in pack.Files("landscapes/*.json").Order(StringComparer.Ordinal).Index())
        {
            var landscape = pack.Read<Landscape>(file);
            if (landscape.Days is < FewestDays or > MostDays)
                throw new SourceException(file, $"a path has {FewestDays} to {MostDays} days, not {landscape.Days}");

            if (landscape.Landmarks.Length < 2)
                throw new SourceException(file, "a path needs a landmark for its end and at least one more");

            var id = index + 1;
            // With 3 days the first path gets 101 to 103, and the next starts at 104.
            int[] rewards = [.. Enumerable.Range(nextReward, landscape.Days)];
            nextReward += landscape.Days;
            var bundle = pack.Path(id, rewards, file);
            AddAwards(bundle, id, rewards, file);
            AddLandscape(bundle, landscape, new Scenery(landscape, seed: id), file);
            StampCuts.AddPuzzle(bundle, id);
            Facts.AddToPath(pack, bundle, id, landscape.Days, file);
        }
    }

    /// <summary>
    /// Shows each day's store item, for its chest and for the gift on the road, and says where on the avatar each goes,
    /// so that the chest can dress the child in it.
    /// </summary>
    static void AddAwards(BundleDraft bundle, int id, int[] rewards, string file)
    {
        const int Size = 320;
        foreach (var (index, item) in rewards.Index())
        {
            var svg = new Svg(Size, Size);
            svg.Use($"art:avatar/item{item}", 0, 0, Size, Size);
            bundle.Picture($"award-{id}-{index + 1}", svg, file);
        }

        var stock = Avatar.Stock.Items.ToDictionary(item => item.Id);
        // The query runs only at ToArray, so a reward missing from the stock throws there, after
        // the award pictures have been added.
        var awards = rewards.Select(item =>
            stock.TryGetValue(item, out var known)
                ? new
                {
                    id = item,
                    catId = (int)known.Design.Kind,
                    desc = known.Design.EyeColor ?? "",
                }
                : throw new SourceException(file, $"the reward {item} is no item of the store")
        );
        bundle.Data("awards", awards.ToArray(), file);
    }

    static void AddLandscape(BundleDraft bundle, Landscape landscape, Scenery scenery, string file)
    {
        // Tile 0 lies at the bottom and becomes p1. A height of 1000 gives 9 tiles, since the
        // last, partly filled one counts too.
        var tileCount = (int)Math.Ceiling(scenery.Height / LandscapeTile.Height);
        for (var tile = 0; tile < tileCount; tile++)
            bundle.Picture(
                $"p{tile + 1}",
                new LandscapeTile(landscape, scenery, tile * LandscapeTile.Height).Paint(),
                file
            );

        var movers = scenery.Props.Where(prop => prop.Motion is not null).ToList();
        // Things are told apart by their full text, colour included, so "rock" and "rock #E09B12"
        // get a picture each.
        var things = movers.Select(mover => mover.Thing).Distinct().ToList();
        foreach (var (index, thing) in things.Index())
        {
            // One picture serves all movers of the thing, drawn at the largest size among them so
            // that none has to be enlarged.
            var size = movers.Where(mover => mover.Thing == thing).Max(mover => mover.Size);
            var svg = new Svg(size, size);
            LandscapeTile.Place(svg, thing, (on, name) => on.Use(name, 0, 0, size, size));
            bundle.Picture($"mover-{index}", svg, file);
        }

        bundle.Data(
            "layout",
            new
            {
                scenery.Height,
                tileCount,
                tileHeight = LandscapeTile.Height,
                sky = landscape.Sky[0],
                scenery.Road.Levels,
                scenery.Road.Gifts,
                scenery.Parchments,
                movers = movers.Select(mover => new
                {
                    picture = $"mover-{things.IndexOf(mover.Thing)}",
                    mover.Middle,
                    mover.Size,
                    mover.IsMirrored,
                    mover.Motion,
                }),
            },
            file
        );
    }
}
