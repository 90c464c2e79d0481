/*
 * Builds the nodes that the scene controller and its cells then drive. Game makes the board and
 * hands the controller its picture, mirrors and grid; the controller calls Cell for each copy in a
 * question, and a cell calls Pof when it lights up. Parts that appear later start inactive or with
 * zero alpha, and the controller or the cell turns them on.
 */
namespace Kivora.Games.Game10;

/// <summary>Builds the mirror hall: the picture with its four mirrors, and the grid of small mirrors.</summary>
internal static class Game10Templates
{
    private const float MirrorDistance = 262;
    private const float FrameWidth = 14;
    private const float GlassCorner = 32;

    // Leaves room for the corners of a turned picture.
    private const float PictureShare = 0.7f;

    [Template("Game10")]
    private static Node Game() =>
        GameScreen.Build<Game10SceneController>(game =>
        {
            game.Scenery.Add(Lantern(-450, seconds: 2.2f));
            game.Scenery.Add(Lantern(450, seconds: 2.7f));

            var stand = game.gameBoard.Add(GameAssets.Image("stand").At(0, 446)).Node;
            game.questionImage = stand.Add(GameAssets.Image("1-1").Inactive());
            // Directions run counter-clockwise from the right, so 90 is the top. Key and direction
            // must agree, because the answer is worked out from the key alone.
            game.mirrors[G10MirrorSide.Right] = stand.Add(Mirror(direction: 0));
            game.mirrors[G10MirrorSide.Top] = stand.Add(Mirror(direction: 90));
            game.mirrors[G10MirrorSide.Left] = stand.Add(Mirror(direction: 180));
            game.mirrors[G10MirrorSide.Bottom] = stand.Add(Mirror(direction: 270));

            // Columns, cell size and spacing depend on the level and are set in OnGameLoaded.
            var grid = Ui.Node("Options", 850, 850).At(0, -330).AsGrid(Vector2.Zero, alignment: Anchor.Center);
            game.options = game.gameBoard.Add(grid).Get<GridLayout>();
        });

    public static Game10CellItem Cell(float side, Action<Game10CellItem> onClick)
    {
        // The outer corner is 32 + 14 = 46, the glass's radius plus the frame's width, so both
        // curves share a centre.
        var frame = Ui.Tile(side, side, Palette.Reward, corner: GlassCorner + FrameWidth).Named("Game10CellItem");
        var cell = frame.Node.Attach(new Game10CellItem { frame = frame });
        var glass = frame.Face.Add(Ui.Mask(0, 0, GlassCorner).Fill(FrameWidth)).Node;
        glass.Add(GameAssets.Image("glass").Fill());
        // At twice the cell's side the rays still reach the glass's corners as they turn, and the
        // mask trims the rest.
        cell.lights = glass.Add(Ui.Rays(side * 2, Palette.Reward.Face.WithAlpha(0.55f)).Inactive()).Node;
        cell.particles = frame.Face.Add(Sparks().Inactive());
        cell.itemImage = frame.Face.Add(Ui.Icon(sprite: null, side * PictureShare));
        cell.crack = frame.Face.Add(GameAssets.Image("crack").Fill(FrameWidth).Inactive()).Node;
        return cell.OnClick(() => onClick(cell));
    }

    public static G10Pof Pof(float size) => GameAssets.Icon("puff-1", size).Named("G10Pof").Node.Attach<G10Pof>();

    private static Node Mirror(float direction)
    {
        // The same angle places and turns the mirror: 90 puts it at (0, 262), turned by 90
        // degrees.
        var mirror = GameAssets.Image("mirror").At(Angles.Direction(direction) * MirrorDistance).Turned(direction).Node;
        mirror.Alpha = 0;
        return mirror;
    }

    private static Image Lantern(float x, float seconds) =>
        GameAssets.Image("lantern").Pin(Anchor.Top, x, 0).Swaying(degrees: 1.5f, seconds);

    private static Node Sparks()
    {
        var recipe = new ParticleRecipe
        {
            Sprites = [Art.Sprite("theme/sparkle")!],
            Colors = [Color.White, Palette.Reward.Face],
            Size = (36, 70),
        };
        // Activating the node in ShowRightAnimation sets off the burst of 12, beside the steady 20
        // a second.
        var emitter = new ParticleEmitter
        {
            Recipe = recipe,
            Rate = 20,
            BurstOnEnable = 12,
        };
        return Ui.Node("Particles").Attach(emitter).Node;
    }
}
