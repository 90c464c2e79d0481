/*
 * Builds two separate node trees, the game screen and a single option button, and works out where
 * pictures and buttons go. Game hands what it makes to the controller's fields: hidden images in
 * slot order, the two animated flames, and an empty container for the options. Option builds its
 * button as a tree of its own, not inside that container. OptionPlace and SlotPlaces only compute
 * places, from the same sizes the trees use.
 */
namespace Kivora.Games.Game27;

/// <summary>Builds the cabin with the card of shown pictures between two fires, the six picture buttons, and a button.</summary>
internal static class Game27Templates
{
    public const float ButtonSide = 300;
    private const float ButtonGap = 40;
    private const int FlameFrames = 4;
    private const float SlotSide = 190;
    private const float SlotGap = 16;

    private static readonly Vector2 CardPlace = new(0, 420);
    private static readonly Vector2 CardSize = new(640, 440);
    private static readonly Vector2 FlameSize = new(170, 255);
    /// <summary>
    /// A flame is 170 wide, so it reaches in to 435 - 85 = 350 from the middle, 30 clear of the
    /// card's edge at 320.
    /// </summary>
    private const float FireX = 435;
    private const float OptionsY = -300;

    [Template("Game27")]
    private static Node Game() =>
        GameScreen.Build<Game27SceneController>(
            game =>
            {
                var card = game.gameBoard.Add(Ui.Card(CardSize.X, CardSize.Y).Named("Shown").At(CardPlace));
                for (var slot = 0; slot < Game27GameViewModel.OptionCount; slot++)
                {
                    var image = card.Node.Add(GameAssets.Image("1_1-1").Sized(SlotSide, SlotSide));
                    image.KeepAspect = true;
                    // Starts hidden, so the card is blank until an image is made active.
                    image.Node.Active = false;
                    game.imageList.Add(image);
                }
                foreach (var side in new[] { -1, 1 })
                {
                    var fire = game.gameBoard.Add(Ui.Node("Fire", FlameSize.X, 420).At(side * FireX, CardPlace.Y - 40));
                    fire.Add(GameAssets.Image("brazier").Sized(150, 177).At(0, -120));
                    var flame = fire.Add(GameAssets.Image("flame-1").Sized(FlameSize.X, FlameSize.Y)).Node;
                    // With the pivot at the middle of its foot, the flame stands on -60, just
                    // inside the brazier, whose top lies at -120 + 177 / 2 = -31.5.
                    flame.Pivot = new Vector2(0.5f, 0);
                    flame.AnchoredPosition = new Vector2(0, -60);
                    var frames = Enumerable.Range(1, FlameFrames).Select(frame => GameAssets.Sprite($"flame-{frame}")!);
                    var animated = flame.Attach(new G31AnimatedImage { imageList = [.. frames] });
                    if (side < 0)
                        game.leftFlame = animated;
                    else
                        game.rightFlame = animated;
                }
                game.optionsContainer = game.gameBoard.Add(Ui.Node("Options", 1000, 700).At(0, OptionsY));
            },
            backdrop: "cabin"
        );

    /// <summary>The place of option i in two rows of three.</summary>
    public static Vector2 OptionPlace(int option)
    {
        var (row, column) = Math.DivRem(option, 3);
        // Option 0 lands at (-340, 170) and option 5 at (340, -170), so the grid is centred on its
        // parent.
        return new Vector2((column - 1) * (ButtonSide + ButtonGap), (0.5f - row) * (ButtonSide + ButtonGap));
    }

    /// <summary>The places of the shown pictures on their card: one row of up to three, else two rows.</summary>
    public static IReadOnlyList<(Vector2 Place, float Side)> SlotPlaces(int count)
    {
        var rows = count <= 3 ? 1 : 2;
        var side = rows == 1 ? SlotSide : SlotSide * 0.9f;
        var places = new List<(Vector2, float)>();
        // The upper row takes the odd picture: five split into three and two.
        var first = (count + 1) / 2;
        for (var i = 0; i < count; i++)
        {
            var (row, inRow) = rows == 1 || i < first ? (0, count <= 3 ? count : first) : (1, count - first);
            var column = row == 0 ? i : i - first;
            // Centres each row on its own count. Five pictures have side 171 and step 187, so the
            // upper row stands at -187, 0 and 187, the lower at -93.5 and 93.5.
            var x = (column - (inRow - 1) / 2f) * (side + SlotGap);
            var y = rows == 1 ? 0 : (row == 0 ? 1 : -1) * (side + SlotGap) / 2;
            places.Add((new Vector2(x, y + Metrics.Edge / 2), side));
        }
        return places;
    }

    [Template("Game27/G27OptionButton")]
    private static Node Option()
    {
        // Declared before the tile because the tap handler captures the variable, not its value;
        // it is null until Attach fills it below, and is read only on a tap.
        G27OptionButton? option = null;
        var slab = Ui.Tile(ButtonSide, ButtonSide + Metrics.Edge, Palette.Card, () => option!.OnClick())
            .Named("G27Option");
        option = slab.Node.Attach(new G27OptionButton { slab = slab });
        option.itemImage = slab.Face.Add(GameAssets.Image("1_1-1").Sized(ButtonSide - 60, ButtonSide - 60));
        option.itemImage.KeepAspect = true;
        return slab.Node;
    }
}
