namespace Kivora.Games.Game153;

/// <summary>
/// Builds the table seen from above, under the HUD: one camera looking straight down on a stage that holds the table,
/// its slot box and the toys; and over it the hint button, the coin bonus and the hand of the demonstration.
/// </summary>
internal static class Game153Templates
{
    /// <summary>The layer that only toys are on, which the pointer's ray looks for.</summary>
    public const uint ToyLayer = 1 << 1;

    /// <summary>The layer of everything else, and of toys that the hint or the hand has taken over.</summary>
    public const uint OtherLayer = 1;

    /// <summary>Pixels of the screen for one unit of the table.</summary>
    public const float PixelsPerUnit = 216;

    private const float CameraHeight = 10;
    private const float DragHeight = 0.75f;

    /// <summary>The tiles of the table's view, each drawn by a camera of its own.</summary>
    private const int TileColumns = 3;
    private const int TileRows = 6;
    private const float ToyMass = 1;
    private const float CornerY = -665;
    private const float CornerX = 415;
    private const float HintSize = 150;
    private const float BonusSize = 110;
    private const float BonusCardWidth = 260;

    // The bonus pill's middle, which keeps its right end inside the screen's margin.
    private const float BonusX = 540 - 48 - BonusCardWidth / 2;

    /// <summary>How the slot box lies: its tray across the near wall, and the two lids that the toys rest on.</summary>
    private static readonly Vector3 TrayMiddle = new(0, 1.82f, -0.18f);
    private static readonly Vector3 LidSize = new(0.76f, 1, 0.66f);
    private const float LidOuterEdge = 0.82f;
    private const float LidHeight = 1.85f;

    [Template("Game153")]
    private static Node Game() =>
        GameScreen.Build<Game153SceneController>(game =>
        {
            var stage = game
                .Question.Add(new Node("Stage3D"))
                .Attach(
                    new Stage3D
                    {
                        Ambient = 0.55f,
                        LightStrength = 0.55f,
                        DepthTested = true,
                    }
                );
            var view = game
                .Question.Add(Ui.Box(Color.White.WithAlpha(0), 1080, 1920, 0).Named("TableView").TakingHits())
                .Node;
            // The camera of the whole table works out where things are; it draws nothing itself.
            var camera = view.Attach(
                new Camera3D
                {
                    Eye = new Vector3(0, CameraHeight, 0),
                    EulerAngles = new Vector3(90, 0, 0),
                    OrthographicSize = 1920 / 2f / PixelsPerUnit,
                }
            );
            ShowInTiles(game.Question, view, camera, stage);
            game.tableView = view;
            game.table = Table(stage.Node, camera);
            game.itemComparator = game.table.itemComparator;

            // The board's buttons and the badges lie over the table's picture.
            game.gameBoard.BringToFront();
            game.marks = game.Question.Add(Ui.Layer("Marks"));
            game.marks.BlocksHits = false;
            game.hintButton = game.gameBoard.Add(
                Ui.RoundButton(GameAssets.Sprite("hint"), "hint", Palette.Card, game.HintButton, HintSize)
                    .At(-CornerX, CornerY)
            );
            var bonusCard = game.gameBoard.Add(Ui.Pill(BonusCardWidth, BonusSize + 30).At(BonusX, CornerY)).Node;
            game.bonusPanel = bonusCard.Add(CoinBonus.Create(size: BonusSize));
            game.infoHand = game.Question.Add(HintHand.Create());
        });

    /// <summary>
    /// Shows the stage through cameras that each show one tile of the table's view, as the whole one would: a toy
    /// that moves draws its own tiles again, and the rest of the heap stays as it was.
    /// </summary>
    private static void ShowInTiles(Node board, Node view, Camera3D whole, Stage3D stage)
    {
        // Beside the whole view rather than in it: what lies under a camera is its own space, not drawn in the plane.
        var tiles = board.Add(Ui.Layer("Tiles"));
        tiles.SiblingIndex = view.SiblingIndex;
        var size = new Vector2(view.Width / TileColumns, view.Height / TileRows);
        for (var column = 0; column < TileColumns; column++)
        {
            for (var row = 0; row < TileRows; row++)
            {
                var middle = view.LocalRect.Min + size * new Vector2(column + 0.5f, row + 0.5f);
                var tile = tiles.Add(new Node("Tile") { LocalPosition = middle }.Sized(size.X, size.Y));
                var part = tile.Attach(
                    new Camera3D
                    {
                        Eye = whole.Eye + new Vector3(middle.X, 0, middle.Y) / PixelsPerUnit,
                        EulerAngles = whole.EulerAngles,
                        OrthographicSize = size.Y / 2 / PixelsPerUnit,
                        ShowsOnlyItsPart = true,
                    }
                );
                part.Stage = stage;
            }
        }
    }

    private static G153Table Table(Node stage, Camera3D camera)
    {
        // A toy picked up rides high enough to pass over the others as they lie, under the ceiling.
        var table = stage
            .Add(new Node("Table"))
            .Attach(
                new G153Table
                {
                    tableHeight = 1.5f,
                    blockThickness = 0.3f,
                    itemDragHeight = DragHeight,
                }
            );
        table.renderCamera = camera;
        table.floor = table
            .Node.Add(new Node("Floor"))
            .Attach(new Mesh3D { Mesh = GameAssets.Model("floor"), Beneath = true })
            .Node;
        table.leftBlock = Block(table.Node, "LeftBlock", shown: true);
        table.rightBlock = Block(table.Node, "RightBlock", shown: true);
        table.upBlock = Block(table.Node, "UpBlock", shown: true);
        table.bottomBlock = Block(table.Node, "BottomBlock", shown: false);
        // The ceiling keeps the toys in and is never seen: the camera looks through it.
        table.topBlock = Block(table.Node, "TopBlock", shown: false);
        table.downLeftBlock = Block(table.Node, "DownLeftBlock", shown: true);
        table.downRightBlock = Block(table.Node, "DownRightBlock", shown: true);
        table.downMiddleBlock = Block(table.Node, "DownMiddleBlock", shown: true);
        table.itemComparator = Comparator(table.Node);
        return table;
    }

    /// <summary>A block of the table: its pivot at its near left bottom corner, its size its scale.</summary>
    private static Node Block(Node table, string name, bool shown)
    {
        var block = table.Add(new Node(name));
        if (shown)
            block.Attach(new Mesh3D { Mesh = GameAssets.Model("block") });
        block.Attach(new BoxCollider3D { Center = new Vector3(0.5f), Layers = OtherLayer });
        return block;
    }

    private static G153ItemComparator Comparator(Node table)
    {
        var node = table.Add(new Node("ItemComparator").Inactive());
        var comparator = node.Attach(new G153ItemComparator { ItemComparatorSizeOffset = 0.6f });
        comparator.box = node.Add(new Node("Box"));
        comparator.coll = comparator.box.Attach(
            new BoxCollider3D { Center = new Vector3(0, 0.5f, 0.5f), Layers = OtherLayer }
        );
        node.Add(new Node("Tray") { LocalPosition3 = TrayMiddle })
            .Attach(new Mesh3D { Mesh = GameAssets.Model("tray") });
        comparator.leftCap = Lid(node, "LeftCap", -LidOuterEdge, turned: false);
        comparator.rightCap = Lid(node, "RightCap", LidOuterEdge, turned: true);
        return comparator;
    }

    /// <summary>A lid from its outer edge inwards, so that it opens toward the edge; its child is where a toy rests.</summary>
    private static Node Lid(Node comparator, string name, float outerEdge, bool turned)
    {
        var lid = comparator.Add(
            new Node(name)
            {
                LocalPosition3 = new Vector3(outerEdge, LidHeight, TrayMiddle.Z),
                Scale3 = LidSize,
                EulerAngles = new Vector3(0, turned ? 180 : 0, 0),
            }
        );
        lid.Add(new Node("Rest") { LocalPosition3 = new Vector3(0.5f, 0, 0) })
            .Attach(new Mesh3D { Mesh = GameAssets.Model("lid") });
        return lid;
    }

    /// <summary>A toy of a kind: its model, a child for each of the shapes that it collides as, and its body.</summary>
    public static G153Item Toy(Node table, G153ToyData kind, Mesh? mesh, int key)
    {
        var node = table.Add(new Node($"Toy {kind.name}"));
        node.Attach(new Mesh3D { Mesh = mesh, Shading = Shading.Smooth });
        foreach (var shape in kind.shapes)
        {
            var part = node.Add(new Node("Part") { LocalPosition3 = shape.Center });
            part.Attach<Collider3D>(
                shape.kind == "sphere"
                    ? new SphereCollider3D { Radius = shape.Size.X / 2, Layers = ToyLayer }
                    : new BoxCollider3D { Size = shape.Size, Layers = ToyLayer }
            );
        }
        node.Attach(
            new Body3D
            {
                Mass = ToyMass,
                AngularDamping = 2,
                LinearDamping = 0.2f,
                SleepsAtRest = true,
            }
        );
        var item = node.Attach<G153Item>();
        item.Key = key;
        item.Gather();
        return item;
    }
}

/// <summary>A kind of toy as the packer writes it: its name and the shapes that it collides as.</summary>
public sealed class G153ToyData
{
    public string name { get; init; } = "";
    public G153ShapeData[] shapes { get; init; } = [];
}

/// <summary>A box or a ball of a toy, in the toy's own space.</summary>
public sealed class G153ShapeData
{
    public string kind { get; init; } = "";
    public float[] center { get; init; } = [0, 0, 0];
    public float[] size { get; init; } = [1, 1, 1];

    public Vector3 Center => new(center[0], center[1], center[2]);
    public Vector3 Size => new(size[0], size[1], size[2]);
}
