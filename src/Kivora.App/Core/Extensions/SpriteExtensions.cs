namespace Kivora.App.Core;

/// <summary>Cuts pictures into pieces.</summary>
public static class SpriteExtensions
{
    /// <summary>A grid of equal pieces, indexed [row, column] from the corner that an <see cref="Anchor"/> names.</summary>
    public static Sprite[,] ImageSlice(this Sprite sprite, int rowSize, int columnSize, Vector2 startCorner)
    {
        var size = sprite.Size / new Vector2(columnSize, rowSize);
        var pieces = new Sprite[rowSize, columnSize];
        for (var row = 0; row < rowSize; row++)
        {
            for (var column = 0; column < columnSize; column++)
            {
                var cell = new Vector2(
                    startCorner.X == 0 ? column : columnSize - 1 - column,
                    startCorner.Y == 0 ? row : rowSize - 1 - row
                );
                pieces[row, column] = sprite.Region($"{sprite.Name}_{row}_{column}", new Rect(cell * size, size));
            }
        }
        return pieces;
    }
}
