using Kivora.Games.Shared;

namespace Kivora.Games.Game88;

/// <summary>Builds the board: the chest above, the toys' floor, the OK button and the four number buttons, and the toys.</summary>
internal static class Game88Templates
{
    public const float BadgeSize = 110;
    public const float AnswerY = -680;
    public const float ButtonPitch = 232;

    /// <summary>Where the start picture's hand takes hold of a toy, and how far up it flicks it, in screen units from the top left.</summary>
    public static readonly Vector2 StartToy = new(630, 1650);

    public const float StartFlick = 260;

    public static readonly Vector2 OkBadge = new(175, 0);

    private const float ChestY = 530;
    private const float ChestWidth = 960;
    private const float ChestHeight = 430;

    // The chest takes every toy thrown upward: its trigger spans the screen and more, and begins the largest toy's height
    // above the chest's foot, so that a toy that stops as soon as its top enters stands wholly within the chest.
    private const float ChestZoneY = 655;
    private const float ChestZoneHeight = 180;
    private const float ChestZoneWidth = 1400;

    // The toys in the chest stand in rows over it, each in a place of its own, so that every toy to count shows whole.
    private static readonly Vector2 ChestPlacesMiddle = new(0, 550);
    private static readonly Vector2 ChestPlacesSize = new(900, 400);
    private const float ChestPlaceMargin = 8;

    private const float GridMiddleY = -170;
    private const float GridWidth = 1000;
    private const float GridHeight = 820;
    private const float LargestCell = 270;
    private const float ToyMargin = 30;

    private const float SpeakerSize = 110;
    private static readonly Vector2 SpeakerPlace = new(-462, 690);

    private const float OkWidth = 480;
    private const float OkHeight = 170;
    private const float NumberSide = 200;
    private const float NumberSize = 110;

    // Miss zones lie beyond the screen on every side, so that a toy flicked away always meets one.
    private const float ZoneDepth = 800;
    private const float ZoneLength = 4000;
    private const float BeyondEdge = 150;

    [Template("Game88")]
    private static Node Game() =>
        GameScreen.Build<Game88SceneController>(game =>
        {
            var board = game.gameBoard;
            game.chest = board.Add(GameAssets.Image("chest").Sized(ChestWidth, ChestHeight).At(0, ChestY)).Node;
            var zone = board.Add(Ui.Node("ChestZone", ChestZoneWidth, ChestZoneHeight).At(0, ChestZoneY));
            zone.Attach(new BoxCollider2D { IsTrigger = true, Layers = G88Toy.ChestLayer });
            MissZones(board);
            game.speakerEffect = board.Add(Speaker().At(SpeakerPlace.X, SpeakerPlace.Y).Inactive());
            game.board = board.Add(Ui.Node("Toys").Fill());
            // What a reveal rings: the chest's outline, drawn over the toys in it without hiding them.
            game.chestFrame = board.Add(Ui.Node("ChestFrame", ChestWidth, ChestHeight).At(0, ChestY));
            game.okButton = board.Add(
                Ui.Button(GameAssets.Text("ok"), Palette.Reward, game.OkButtonClick, OkWidth, OkHeight)
                    .Named("okButton")
                    .At(0, AnswerY)
            );
            for (var i = 0; i < 4; i++)
            {
                var button = ChoiceButton.Number(NumberSide, NumberSide + Metrics.Edge, NumberSize);
                button.OnClicked = _ => game.FourButtonClick(button);
                board.Add(button.Node.At((i - 1.5f) * ButtonPitch, AnswerY).Inactive());
                game.FourButton.Add(button);
            }
        });

    private static Node Speaker()
    {
        var icon = Ui.Icon(Glyphs.Speaker, SpeakerSize * 0.55f);
        icon.Color = Palette.Choice.Face;
        return Ui.Disc(Color.White, SpeakerSize).Named("speakerEffect").Node.Containing(icon);
    }

    /// <summary>A toy whose picture is <paramref name="side"/> each way.</summary>
    public static G88Toy Toy(float side)
    {
        var node = Ui.Node("G88ToyTemplate", side, side);
        var picture = node.Add(GameAssets.Image("1").Sized(side, side));
        picture.KeepAspect = true;
        var toy = new G88Toy
        {
            picture = picture,
            box = node.Attach<BoxCollider2D>(),
            fling = Fling.On(node, FlingStyle.Flick),
        };
        node.TakingHits();
        return node.Attach(toy);
    }

    /// <summary>The middles of the toys, row by row from the top, the last row centred.</summary>
    public static List<Vector2> ToyPlaces(int count, int columns)
    {
        var rows = Rows(count, columns);
        var (cell, pitch) = (CellWidth(columns), RowPitch(rows));
        List<Vector2> places = [];
        for (var index = 0; index < count; index++)
        {
            var (row, column) = (index / columns, index % columns);
            var inRow = Math.Min(columns, count - row * columns);
            var x = (column - (inRow - 1) / 2f) * cell;
            var y = GridMiddleY + ((rows - 1) / 2f - row) * pitch;
            places.Add(new Vector2(x, y));
        }
        return places;
    }

    /// <summary>
    /// The places of the chest for so many toys, in rows from the top, and the side of a toy there: as large as
    /// the rows allow, and never larger than at home.
    /// </summary>
    public static (List<Vector2> Places, float Side) ChestPlaces(int count, float homeSide)
    {
        var (columns, cell) = Enumerable
            .Range(1, count)
            .Select(columns =>
                (
                    Columns: columns,
                    Cell: Math.Min(ChestPlacesSize.X / columns, ChestPlacesSize.Y / Rows(count, columns))
                )
            )
            .MaxBy(layout => layout.Cell);
        var rows = Rows(count, columns);
        List<Vector2> places = [];
        for (var index = 0; index < count; index++)
        {
            var (row, column) = (index / columns, index % columns);
            var x = (column - (columns - 1) / 2f) * cell;
            var y = ((rows - 1) / 2f - row) * cell;
            places.Add(ChestPlacesMiddle + new Vector2(x, y));
        }
        return (places, Math.Min(homeSide, cell - ChestPlaceMargin));
    }

    public static float ToySide(int count, int columns) =>
        Math.Min(CellWidth(columns), RowPitch(Rows(count, columns))) - ToyMargin;

    private static int Rows(int count, int columns) => (count + columns - 1) / columns;

    private static float CellWidth(int columns) => Math.Min(GridWidth / columns, LargestCell);

    private static float RowPitch(int rows) => Math.Min(GridHeight / rows, LargestCell);

    private static void MissZones(Node board)
    {
        var (halfWidth, halfHeight) = (World.ScreenSize.X / 2, (World.ScreenSize.Y - Metrics.HudHeight) / 2);
        var reach = ZoneDepth / 2 + BeyondEdge;
        (float X, float Y, float Width, float Height)[] zones =
        [
            (-halfWidth - reach, 0, ZoneDepth, ZoneLength),
            (halfWidth + reach, 0, ZoneDepth, ZoneLength),
            (0, -halfHeight - reach, ZoneLength, ZoneDepth),
            (0, halfHeight + reach, ZoneLength, ZoneDepth),
        ];
        foreach (var (x, y, width, height) in zones)
            board
                .Add(Ui.Node("MissZone", width, height).At(x, y))
                .Attach(new BoxCollider2D { IsTrigger = true, Layers = G88Toy.MissLayer });
    }
}
