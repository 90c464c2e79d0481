/*
 * Builds the node trees for the path's tab and for the map of the loaded path. Path reads the
 * layout and makes the scenery first, because the scroll view's content is the parent of
 * everything else on the map. The movers, clearings, gifts, stones and the pointer follow, and
 * PathController receives all but the movers as its properties. Stones and gifts are built in
 * their first state, which the controller changes later.
 */
namespace Kivora.App.Progress;

/// <summary>The path's tab, and the map of whichever path is loaded.</summary>
internal static class PathTemplates
{
    private const float StoneSize = 164;
    private const int MostStars = 3;

    [Template("PathScene")]
    private static Node PathScene() => Ui.Layer("PathScene").With<PathSceneController>();

    [Template("Path")]
    private static Node Path() =>
        Ui.Layer("Path")
            .With<PathController>(
                (path, node) =>
                {
                    var layout = new PathLayout(KRAssetBundleManager.instance.GetCurrentPathLayout());
                    path.scenery = node.Add(Scenery(layout));
                    var map = path.scenery.scrollRect.Content;
                    foreach (var (index, mover) in layout.Movers.Index())
                        map.Add(Mover(mover, index));
                    // These lists keep the layout's order, and PathController depends on it: a
                    // place in the list stands for a level's index or for the day of a gift or
                    // parchment.
                    path.parchmentsPlacements = [.. layout.Parchments.Select(at => Put(map, Ui.Node("Clearing"), at))];
                    path.gifts = [.. layout.Gifts.Select(at => Put(map, Gift(), at))];
                    // StopAfter gives a place on the map, and subtracting the stone's own place
                    // turns it into an offset: from (300, 400) to a stop at (420, 650) is (120,
                    // 250). With no stop higher up it returns the stone's own place, so the offset
                    // is zero.
                    path.paths = [.. layout.Levels.Select(at => Put(map, Level(layout.StopAfter(at) - at), at))];
                    // The corner is only a first place; PathController.OnStart puts the pointer at
                    // the current level.
                    path.currentPathIndicator = Put(map, Pointer(), Vector2.Zero);
                }
            );

    /// <summary>
    /// Anchors to the lower left corner, from which the layout measures, so its places can be used
    /// unchanged.
    /// </summary>
    private static T Put<T>(Node map, T item, Vector2 place)
        where T : IHasNode => map.Add(item.Anchored(Anchor.BottomLeft).At(place));

    private static PathScenery Scenery(PathLayout layout)
    {
        var screen = World.ScreenSize;
        var view = Ui.Layer("Scenery");
        var map = view.Add(Ui.Node("Map", screen.X, layout.Height).Pin(Anchor.Bottom));

        // More sky, for when the map is pulled down past its top.
        map.Add(Ui.Box(layout.Sky, screen.X, screen.Y, corner: 0).Pin(Anchor.Top, 0, screen.Y - 1));
        // Rows count from 0 and pictures from 1, going upwards: with strips 1000 high, "p3" is row
        // 2 and lies at 2000.
        var tiles = Enumerable
            .Range(0, layout.TileCount)
            .Select(row => map.Add(Ui.Image(Picture($"p{row + 1}")).Pin(Anchor.Bottom, 0, row * layout.TileHeight)))
            .ToList();
        return view.Attach(
            new PathScenery { scrollRect = view.Attach(new ScrollView { Content = map }), tiles = tiles }
        );
    }

    private static Node Mover(PathLayout.Mover mover, int index)
    {
        const int paces = 7;
        var node = Ui.Icon(Picture(mover.Picture), mover.Size).Anchored(Anchor.BottomLeft).At(mover.Middle).Node;
        // Gives neighbours clearly different paces. Because 3 and 7 share no factor, index * 3 % 7
        // runs through 0, 3, 6, 2, 5, 1, 4 before it repeats, so the paces start 0.8, 1.01, 1.22,
        // 0.94 and stay between 0.8 and 1.22.
        node.Attach(new PathMover { Motion = mover.Motion, Pace = 0.8f + 0.07f * (index * 3 % paces) });
        return mover.IsMirrored ? node.Mirrored() : node;
    }

    /// <summary>
    /// Builds the stone as one still ahead: locked tone, with halo and stars inactive. SetStarCount
    /// and SetSelected later change that.
    /// </summary>
    private static PathLevel Level(Vector2 wayOn)
    {
        var level = Ui.Node("Level", StoneSize, StoneSize).Attach(new PathLevel { WayOn = wayOn });
        var node = level.Node;
        node.Add(Ui.Image("theme/shadow").Sized(StoneSize, 50).At(0, -74));
        level.halo = node.Add(Ui.Disc(Color.White.WithAlpha(0.6f), StoneSize + 60).Named("Halo").Inactive()).Node;
        // Every tap goes to SelectPath, which passes it on only while this stone is selected.
        level.stone = node.Add(
            Ui.Tile(StoneSize, StoneSize + Metrics.Edge, Palette.Locked, level.SelectPath, Shape.Round)
        );
        // Empty for now, but it has to exist before PathLevel.SetData writes the level's number
        // into it.
        level.stone.Label = level.stone.Face.Add(Ui.Figure("", 78, StoneSize - 34));
        level.stone.Tone = Palette.Locked;
        // Left without a place, because SetStarCount arranges them in an arc that depends on how
        // many were won.
        level.stars = [.. Enumerable.Range(0, MostStars).Select(_ => node.Add(Ui.Image("path/star").Inactive()).Node)];
        return level;
    }

    /// <summary>
    /// Makes both looks at once, with the opened one inactive and its award still without a
    /// picture. PathController later calls ShowOpened with the day's award.
    /// </summary>
    private static PathGift Gift()
    {
        var gift = Ui.Node("Gift").Attach<PathGift>();
        gift.Node.Add(Ui.Image("theme/shadow").Sized(190, 46).At(0, -48));
        gift.wrapped = gift.Node.Add(Ui.Node("Wrapped"));
        gift.wrapped.Add(Ui.Icon("theme/glow", 380).At(0, 40).Twinkling());
        gift.wrapped.Add(
            Ui.Icon("theme/gift", 200).Pivoted(Anchor.Bottom).At(0, -62).Swaying(degrees: 5, seconds: 0.9f)
        );
        gift.opened = gift.Node.Add(Ui.Disc(Palette.Reward.Face, 196).Named("Opened").At(0, 40).Inactive()).Node;
        gift.opened.Add(Ui.Disc(Palette.Showcase, 172));
        gift.award = gift.opened.Add(Ui.Icon((Sprite?)null, 128));
        gift.opened.Add(Ui.Icon("theme/tick", 76).At(72, -66));
        return gift;
    }

    private static PathIndicator Pointer()
    {
        var pointer = Ui.Node("Pointer", 170, 190).Attach<PathIndicator>();
        var pin = pointer.Node.Add(Ui.Image("path/pointer").Pressable(pointer.DidClickPathIndicator)).Node;
        // The sign is a child of the pin and not of the pointer's own node, so it goes along with
        // whatever moves the pin.
        pointer.Sign = pin.Add(Ui.Icon(Glyphs.Play, 80).At(0, PathIndicator.HeadHeight)).Node;
        return pointer;
    }

    private static Sprite? Picture(string name) => KRAssetBundleManager.instance.GetPathSprite(name);
}
