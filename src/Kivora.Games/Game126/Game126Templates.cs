namespace Kivora.Games.Game126;

/// <summary>
/// Builds the playroom table: the time bar at the top, the net laid out below it, and the cube pictures below that,
/// two in a row or four in two rows.
/// </summary>
internal static class Game126Templates
{
    public const float TimeBarY = 720;
    public const float NetY = 350;
    public const float NetFace = 180;
    public const float OptionsApartX = 250;
    public const float TwoOptionsY = -330;
    public const float FourOptionsTopY = -130;
    public const float FourOptionsApartY = 410;
    public const float OptionWidth = 440;
    public const float OptionHeight = 380;

    /// <summary>Where the start picture's hand taps the right cube, counted from the picture's top.</summary>
    public const float StartTapX = 540 + OptionsApartX;

    public const float StartTapY = 1680;

    /// <summary>Where net face i lies: 0 1 2 3 in a row from left to right, 5 above 2 and 4 below it.</summary>
    public static Vector2 NetPlace(int face) =>
        face switch
        {
            < 4 => new((face - 1.5f) * NetFace, 0),
            4 => new(0.5f * NetFace, -NetFace),
            _ => new(0.5f * NetFace, NetFace),
        };

    /// <summary>Where option i stands, of so many.</summary>
    public static Vector2 OptionPlace(int option, int count) =>
        count <= 2
            ? new((option - 0.5f) * 2 * OptionsApartX, TwoOptionsY)
            : new((option % 2 - 0.5f) * 2 * OptionsApartX, FourOptionsTopY - option / 2 * FourOptionsApartY);

    [Template("Game126")]
    private static Node Game() =>
        GameScreen.Build<Game126SceneController>(game =>
        {
            var board = game.gameBoard;
            game.timebar = board.Add(QuestionTimeBar.Create(760).At(0, TimeBarY));
            var net = board.Add(Ui.Node("Net").At(0, NetY));
            for (var face = 0; face < 6; face++)
            {
                var tile = net.Add(Ui.Card(NetFace - 6, NetFace - 6, corner: 22).At(NetPlace(face)));
                game.cubeFaces.Add(tile.Node.Add(Ui.Image((Sprite?)null).Sized(NetFace - 22, NetFace - 22)));
            }
            for (var option = 0; option < 4; option++)
                game.buttons.Add(CubeButton(board, option));
        });

    private static G126CubeButton CubeButton(Node board, int option)
    {
        var cube = new G126CubeButton { index = option };
        var button = board.Add(Ui.Tile(OptionWidth, OptionHeight, Palette.Card, cube.BtnClicked));
        button.Node.Named("CubeButton").Attach(cube);
        cube.Button = button;
        cube.Cube = button.Face.Add(Ui.Node("Cube"));
        cube.Cube.Add(GameAssets.Image("cube-shadow").Sized(300, 120).At(0, -G126CubeButton.Edge - 6));
        Image Face(string name)
        {
            var face = cube.Cube.Add(Ui.Node(name));
            var image = face.Add(Ui.Image((Sprite?)null).Sized(G126CubeButton.Edge, G126CubeButton.Edge));
            return image;
        }
        cube.left = Face("Left");
        cube.right = Face("Right");
        cube.mid = Face("Mid");
        cube.Cube.Add(GameAssets.Image("cube-edges").Sized(2 * G126CubeButton.Edge, 2 * G126CubeButton.Edge));
        foreach (var part in cube.Cube.Children)
            part.BlocksHits = false;
        return cube;
    }
}
