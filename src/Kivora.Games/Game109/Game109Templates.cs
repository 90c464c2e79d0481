namespace Kivora.Games.Game109;

/// <summary>Builds the board under the two columns of halves, and the halves.</summary>
internal static class Game109Templates
{
    /// <summary>The share of a half's picture across which its half of the shape lies, and its middle's place.</summary>
    private const float DrawnWidth = 0.52f;
    private const float DrawnHeight = 0.92f;
    private const float DrawnMiddle = 0.22f;

    [Template("Game109")]
    private static Node Game() =>
        GameScreen.Build<Game109SceneController>(game => game.gameBoard.Add(GameAssets.Image("board")));

    /// <summary>A half showing <paramref name="picture"/>, of side <paramref name="side"/>, in the board's colour.</summary>
    public static G109Half Half(string picture, bool isParent, float side, Color colour)
    {
        var image = GameAssets.Image(picture).Named(picture).Sized(side, side).Tinted(colour);
        return image.Node.Attach(
            new G109Half { IsParent = isParent, PairName = isParent ? G109Halves.PartnerName(picture) : picture }
        );
    }

    /// <summary>Where, from the middle of its picture, the half of the shape lies.</summary>
    public static Vector2 DrawnMiddleOf(G109Half half) =>
        new((half.IsParent ? -DrawnMiddle : DrawnMiddle) * half.Node.Width, 0);

    /// <summary>How large the half of the shape is.</summary>
    public static Vector2 DrawnSize(G109Half half) => new(DrawnWidth * half.Node.Width, DrawnHeight * half.Node.Height);
}
