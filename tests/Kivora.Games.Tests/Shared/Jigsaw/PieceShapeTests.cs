using Kivora.Games.Shared.Jigsaw;

namespace Kivora.Games.Tests.Shared.Jigsaw;

public sealed class PieceShapeTests
{
    /// <summary>A piece of 40 × 40 pixels whose picture is the square from pixel 10 to pixel 29 each way.</summary>
    private static readonly PieceShape Square = PieceShape.Of(SquarePiece());

    private static Texture SquarePiece()
    {
        var texture = new Texture(40, 40);
        for (var y = 10; y < 30; y++)
        for (var x = 10; x < 30; x++)
            texture.SetPixel(x, y, Color.White);
        texture.Apply();
        return texture;
    }

    [Theory]
    [InlineData(20, 20, 0, true)] // on the picture
    [InlineData(34, 20, 5, true)] // five pixels beside its edge, within reach
    [InlineData(34, 20, 3, false)] // the same, out of reach
    [InlineData(2, 2, 5, false)] // the clear corner of the rectangle
    [InlineData(2, 2, 12, true)] // 11.3 pixels from the picture's corner
    [InlineData(-5, 20, 12, false)] // beyond the rectangle: 15 pixels from the picture
    [InlineData(-5, 20, 16, true)]
    public void APieceCoversItsPictureAndWhatLiesWithinReachOfIt(float x, float y, float reach, bool covers) =>
        Assert.Equal(covers, Square.Covers(new Vector2(x + 0.5f, y + 0.5f) / 40, reach));
}
