/*
 * Checks that a Texture's pixels survive block access, sampling, PNG encoding and the making of
 * sprites. SetPixel and SetPixels change what GetPixel reads at once, whereas sprites and AsDrawn
 * take the pixels as of the last Apply, so the order of writes, Apply and CreateSprite matters in
 * these tests. Ramp and TextureFill supply pictures whose colours reveal their position.
 */
namespace Kivora.Engine.Tests;

public sealed class TextureTests : DrawnWorld
{
    /// <summary>A 3 × 2 picture whose pixel (x, y) has red x / 4 and green y / 4, half transparent on the top row.</summary>
    private static Texture Ramp()
    {
        var texture = new Texture(3, 2);
        for (var y = 0; y < 2; y++)
        for (var x = 0; x < 3; x++)
            texture.SetPixel(x, y, new Color(x / 4f, y / 4f, 0.5f, y == 1 ? 0.5f : 1));
        texture.Apply();
        return texture;
    }

    [Fact]
    public void BlocksAreReadAndWrittenFromTheLowerLeftAndClampedToEightBits()
    {
        var texture = Ramp();
        Assert.Equal(new[] { Ramp().GetPixel(1, 0), Ramp().GetPixel(2, 0) }, texture.GetPixels(1, 0, 2, 1));
        // Rows run upwards from the lowest, so this is pixel (1, 1): 0.25 × 255 rounds to 64 and
        // 0.5 × 255 to 128.
        Assert.Equal(Color.FromBytes(64, 64, 128, 128), texture.GetPixels()[1 + 1 * 3]);

        texture.SetPixels(0, 1, 2, 1, [new Color(2, -1, 0.5f), Color.Clear]);
        Assert.Equal(Color.FromBytes(255, 0, 128), texture.GetPixel(0, 1));
        Assert.Equal(Color.Clear, texture.GetPixel(1, 1));

        // Columns 2 and 3 are asked of a texture 3 wide; below, two pixels are given one colour.
        Assert.Throws<ArgumentOutOfRangeException>(() => texture.GetPixels(2, 0, 2, 1));
        Assert.Throws<ArgumentException>(() => texture.SetPixels(0, 0, 2, 1, [Color.White]));
    }

    [Fact]
    public void BilinearSamplingBlendsPixelCentresAndWrapsAsSet()
    {
        var texture = new Texture(2, 1);
        texture.SetPixels([Color.Black, Color.White]);

        // With two pixels the centres lie at 0.25 and 0.75, so 0.5 blends them equally.
        Assert.Equal(Color.Black, texture.GetPixelBilinear(0.25f, 0.5f));
        Assert.Equal(0.5f, texture.GetPixelBilinear(0.5f, 0.5f).R, 2);
        Assert.Equal(Color.Black, texture.GetPixelBilinear(0, 0.5f));

        texture.WrapMode = TextureWrap.Repeat;
        // Repeating puts the white pixel's centre at -0.25, so 0 lies midway between white and
        // black; before, the edge pixel was held.
        Assert.Equal(0.5f, texture.GetPixelBilinear(0, 0.5f).R, 2);
    }

    [Fact]
    public void PngKeepsEveryByteEvenWherePixelsAreAlmostClear()
    {
        var texture = Ramp();
        // Alpha 3 would ruin these colours if they were premultiplied on the way, so equal bytes
        // show that they are not.
        texture.SetPixel(2, 1, Color.FromBytes(200, 10, 90, 3));
        texture.Apply();

        var back = Texture.FromEncoded(texture.EncodePng())!;

        Assert.Equal(texture.GetBytes(), back.GetBytes());
        Assert.Null(Texture.FromEncoded([1, 2, 3]));
    }

    [Fact]
    public void ASpriteShowsItsRectangleAsAppliedWhenMadeAtItsPixelsPerUnit()
    {
        var texture = new Texture(80, 80);
        texture.SetPixels(TextureFill(80, (x, y) => y >= 40 ? (x < 40 ? Red : Green) : (x < 40 ? Blue : Color.White)));
        texture.Apply();
        var sprite = texture.CreateSprite("green", new Rect(40, 40, 40, 40), new Vector2(0, 1), pixelsPerUnit: 50);

        // Overwriting and applying after the sprite was made must not reach it: it stays green.
        texture.SetPixels(TextureFill(80, (_, _) => Red));
        texture.Apply();

        // 40 pixels at 50 per unit give a size of 80, twice the pixel count.
        Assert.Equal(new Vector2(80, 80), sprite.Size);
        Assert.Equal(new Vector2(0, 1), sprite.Pivot);
        Show(new Image { Sprite = sprite }, 80, 80);
        DrawFrame();
        Assert.Equal(40 * 40, CountPixels(Green));
        Assert.Equal(Green, Texture.FromSprite(sprite)!.GetPixel(0, 0));
        // The rectangle would end at column 90 of 80.
        Assert.Throws<ArgumentOutOfRangeException>(() => texture.CreateSprite("x", new Rect(50, 0, 40, 10), default));
    }

    [Fact]
    public void AsDrawnGivesThePixelsThatASpriteOfTheTextureReadsBackWithoutTheSprite()
    {
        // Faint pixels lose shades of their colour to the premultiplied form, and the copy shows the loss.
        var texture = new Texture(4, 1);
        // At alpha 3 a premultiplied channel holds only 0 to 3, so red 200 can come back only as
        // 0, 85, 170 or 255.
        texture.SetPixels([
            Color.FromBytes(200, 101, 7, 3),
            Color.FromBytes(13, 250, 99, 10),
            Color.FromBytes(1, 2, 3, 255),
            Color.FromBytes(99, 99, 99, 0),
        ]);
        texture.Apply();
        texture.SetPixel(0, 0, Color.White);

        var drawn = texture.AsDrawn();

        var sprite = texture.CreateSprite("faint", new Rect(0, 0, 4, 1), default);
        Assert.Equal(Texture.FromSprite(sprite)!.GetBytes(), drawn.GetBytes());
        // What was written after the last apply is not drawn.
        Assert.Equal(Color.FromBytes(0, 0, 0, 3).A, drawn.GetPixel(0, 0).A);
        Assert.NotEqual(Color.FromBytes(200, 101, 7, 3), drawn.GetPixel(0, 0));
        // Full alpha loses nothing, so this pixel returns exactly.
        Assert.Equal(Color.FromBytes(1, 2, 3, 255), drawn.GetPixel(2, 0));
    }

    /// <summary>
    /// Index i runs along a row, then up: with side 80, 3240 is (40, 40), the first green pixel
    /// above.
    /// </summary>
    private static Color[] TextureFill(int side, Func<int, int, Color> colorAt) =>
        [.. Enumerable.Range(0, side * side).Select(i => colorAt(i % side, i / side))];
}
