using Kivora.Games.Shared.Jigsaw.Board;
using Kivora.Games.Shared.Jigsaw.Shell;

namespace Kivora.Playtest;

/// <summary>
/// Opens the jigsaw kit's own 3D scene in place of the app, and plays it through the pointer: the board scatters, a
/// few pieces go home, the program is closed and started again, the board comes back as it was left, and the rest of
/// the pieces are put in place.
/// </summary>
public sealed class JigsawKitJourney : Journey
{
    /// <summary>How many pieces go home before the program is closed.</summary>
    private const int PlacedBeforeClosing = 4;

    /// <summary>How close, in units of the stage, a piece must lie to where it was left to count as put back.</summary>
    private const float PutBack = 0.01f;

    public override string Description =>
        "The jigsaw kit's 3D board scatters, saves and reloads, and is put together through the pointer.";

    private static string BundlePath =>
        Path.Combine(Path.GetDirectoryName(PlaytestHost.BuiltInContent)!, "remote", "jigsaw-kit", "kit");

    protected override HostOptions Prepare(HostOptions options) => options with { Launch = Open };

    private static void Open(PlaytestHost host)
    {
        var bundle = AssetBundle.Open(BundlePath);
        host.World.Own(bundle);
        JigsawKitScene.Open(host.World.Root, bundle);
    }

    protected override void Travel(Driver driver)
    {
        var board = Board(driver);
        var camera = driver.World.Root.Find<Camera3D>()!;
        driver.Wait(1);
        driver.Check(board.movedPieces.Count == board.pieces.Length, "every piece is scattered");
        driver.Check(board.pieces.All(piece => !Home(board, piece)), "no piece is scattered onto its place");
        driver.Check(!AnyBodiesOverlap(board), "no scattered piece lies on another");
        driver.Shot("scattered");

        driver.Back();
        driver.Wait(0.5f);
        driver.Check(driver.World.Time.Scale == 0, "the back key pauses the game");
        driver.Shot("paused");
        driver.Back();
        driver.Wait(0.3f);

        driver.Wheel(new Vector2(540, 960), new Vector2(0, 2));
        driver.Wait(0.3f);
        driver.Check(camera.OrthographicSize < 8, "the wheel zooms in");
        driver.Shot("zoomed in");
        driver.Wheel(new Vector2(540, 960), new Vector2(0, -2));
        driver.Wait(0.3f);

        PlaceTopPiece(driver, board, shotOnTheWay: "lifted");
        for (var placed = 1; placed < PlacedBeforeClosing; placed++)
            PlaceTopPiece(driver, board);
        driver.Check(
            board.movedPieces.Count == board.pieces.Length - PlacedBeforeClosing,
            "each drop sent its piece home"
        );
        driver.Shot("four placed");

        var left = board.movedPieces.ToDictionary(id => id, id => board.pieces[id].transform.Position3);
        driver.Restart(TimeSpan.FromMinutes(5));
        board = Board(driver);
        camera = driver.World.Root.Find<Camera3D>()!;
        driver.Wait(0.5f);
        driver.Check(
            left.Keys.Order().SequenceEqual(board.movedPieces.Order())
                && left.All(entry =>
                    Vector3.Distance(board.pieces[entry.Key].transform.Position3, entry.Value) < PutBack
                ),
            "the board comes back as it was left"
        );
        driver.Shot("reloaded");

        while (board.movedPieces.Count > 0)
            PlaceTopPiece(driver, board);
        var game = driver.World.Root.Find<GameController>()!;
        driver.WaitUntil(() => game.gameFinished, limit: 2, what: "the win");
        driver.Wait(2);
        driver.Shot("assembled");

        // The finished picture can still be looked at: panned as far as the limits let it, and zoomed by a double tap.
        var start = camera.Eye;
        driver.Drag(new Vector2(1000, 1500), new Vector2(80, 1500));
        var panned = driver.World.Root.Find<Camera3D>()!.Eye - start;
        driver.Check(panned.X is > 2.9f and <= 3.001f && MathF.Abs(panned.Y) < 0.01f, "the pan stops at its limit");
        driver.Tap(540, 1500);
        driver.Wait(0.1f);
        driver.Tap(540, 1500);
        driver.Wait(0.2f);
        driver.Check(driver.World.Root.Find<Camera3D>()!.OrthographicSize == 5, "a double tap zooms in");
        driver.Shot("double tap");
    }

    private static PuzzleController Board(Driver driver)
    {
        driver.WaitUntil(() => driver.World.Root.Find<GameController>() is { Enabled: true }, limit: 5);
        return driver.World.Root.Find<GameController>()!.puzzle!;
    }

    /// <summary>
    /// Drags the piece that a press would lift first, the last of those out of place, to where it belongs, as a
    /// child drops it: the piece rides a little above the finger.
    /// </summary>
    /// <summary>
    /// Whether the bodies of two pieces overlap where they lie: each piece's body is its cell of the picture, the
    /// middle of its quad less the room of its tabs.
    /// </summary>
    private static bool AnyBodiesOverlap(PuzzleController board)
    {
        var cell = new Vector2(
            board.puzzleBounds.Size.X / JigsawKitScene.Columns,
            board.puzzleBounds.Size.Y / JigsawKitScene.Rows
        );
        var bodies = board
            .pieces.Select(piece => piece.Bounds.Center)
            .Select(middle => new Rect(middle.X - cell.X / 2, middle.Y - cell.Y / 2, cell.X, cell.Y))
            .ToList();
        for (var a = 0; a < bodies.Count; a++)
        for (var b = a + 1; b < bodies.Count; b++)
            if (bodies[a].Overlaps(bodies[b]))
                return true;
        return false;
    }

    private static void PlaceTopPiece(Driver driver, PuzzleController board, string? shotOnTheWay = null)
    {
        var camera = driver.World.Root.Find<Camera3D>()!;
        var id = board.movedPieces[^1];
        var piece = board.pieces[id];
        var bounds = piece.Bounds;
        var grab = bounds.Center;
        var home = Vector3.Transform(piece.startPosition, board.Node.LocalToWorld);
        var offset = grab - piece.transform.Position3;
        var drop = new Vector3(
            home.X + offset.X,
            home.Y + offset.Y - board.maxPieceSize.Y * board.mobileDragOffsetY,
            0
        );

        var (from, to) = (camera.WorldToScreen(grab with { Z = 0 }), camera.WorldToScreen(drop));
        driver.Press(from);
        driver.MoveTo(Vector2.Lerp(from, to, 0.6f), seconds: 0.3f);
        if (shotOnTheWay is not null)
            driver.Shot(shotOnTheWay);
        driver.MoveTo(to, seconds: 0.2f);
        driver.Wait(0.4f);
        driver.Release();
        driver.Wait(0.4f);
        driver.Check(!board.movedPieces.Contains(id), $"piece {id} went home when dropped on its place");
    }

    private static bool Home(PuzzleController board, PuzzlePiece piece) =>
        board.IsPieceInPlace(piece, board.allowedDistance, board.allowedRotation);
}
