namespace Kivora.Games.Shared.Jigsaw;

/// <summary>
/// Picture operations on textures and on pixel arrays (row by row from the bottom, pixel (x, y) at x + y × width).
/// An operation leaves its source alone and returns a new texture, applied, or a new array; pixel arrays are not
/// clamped, textures clamp each channel to 0..1.
/// </summary>
public static class TextureUtility
{
    public enum BooleanOperation
    {
        Union = 0,
        Intersection = 1,
        Subtraction = 2,
    }

    public enum Alignment
    {
        TopLeft = 0,
        TopRight = 1,
        TopCenter = 2,
        BottomLeft = 3,
        BottomRight = 4,
        BottomCenter = 5,
    }

    public enum BlendMode
    {
        Normal = 0,
        Additive = 1,
        Subtraction = 2,
        Multiply = 3,
        Subdivide = 4,
        MaskAlpha = 5,
    }

    /// <summary>Colours closer than this, as the sum of the squares of their channel differences, are equal.</summary>
    private const float SameColor = 9.99999944e-11f;

    /// <summary>How long a picture from the web may take.</summary>
    private static readonly TimeSpan FetchTime = TimeSpan.FromSeconds(30);

    private static Log Log => World.Current.Log;

    // Geometry

    /// <summary>The picture resampled bilinearly, each target pixel taken at its lower left corner; null below 1 × 1.</summary>
    public static Texture? Scale(Texture source, int targetWidth, int targetHeight)
    {
        if (targetWidth < 1 || targetHeight < 1)
        {
            Log.Warning("Scale is impossible! Target size should be at least 1x1");
            return null;
        }

        var pixels = new Color[targetWidth * targetHeight];
        for (var y = 0; y < targetHeight; y++)
        for (var x = 0; x < targetWidth; x++)
        {
            var (u, v) = (Math.Clamp((float)x / targetWidth, 0, 1), Math.Clamp((float)y / targetHeight, 0, 1));
            pixels[x + y * targetWidth] = source.GetPixelBilinear(u, v);
        }
        return Made(targetWidth, targetHeight, pixels);
    }

    /// <summary>
    /// The picture of <paramref name="width"/> × <paramref name="height"/> turned a quarter: an array describing
    /// one <paramref name="height"/> wide and <paramref name="width"/> high. Counter-clockwise, (x, y) goes to
    /// (height − 1 − y, x); clockwise, to (y, width − 1 − x).
    /// </summary>
    /// <exception cref="ArgumentException">The array does not hold width × height pixels.</exception>
    public static Color[] Rotate90(Color[] source, int width, int height, bool clockwise = true)
    {
        CheckLength(source.Length, width, height);
        var result = new Color[source.Length];
        for (var i = 0; i < height; i++)
        for (var j = 0; j < width; j++)
            result[height - 1 - i + j * height] = clockwise
                ? source[source.Length - 1 - (i * width + j)]
                : source[i * width + j];
        return result;
    }

    /// <summary>The texture turned a quarter, as the pixel form turns it; its bytes move unchanged.</summary>
    public static Texture Rotate90(Texture source, bool clockwise = true)
    {
        var (width, height) = (source.Width, source.Height);
        var from = source.GetBytes();
        var to = new byte[from.Length];
        var count = width * height;
        for (var i = 0; i < height; i++)
        for (var j = 0; j < width; j++)
        {
            var taken = clockwise ? count - 1 - (i * width + j) : i * width + j;
            Array.Copy(from, taken * 4, to, (height - 1 - i + j * height) * 4, 4);
        }

        var result = new Texture(height, width);
        result.SetBytes(to);
        result.Apply();
        return result;
    }

    /// <summary>
    /// The picture turned by <paramref name="angle"/> degrees counter-clockwise about its centre, nearest pixel;
    /// what comes from outside it is clear.
    /// </summary>
    public static Texture Rotate(Texture source, float angle)
    {
        var (width, height) = (source.Width, source.Height);
        var (cos, sin) = (MathF.Cos(angle * 0.017453292f), MathF.Sin(angle * 0.017453292f));
        var (cx, cy) = (width / 2, height / 2);
        var from = source.GetPixels();
        var pixels = new Color[from.Length];
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var sx = (int)MathF.Ceiling(cos * (x - cx) + sin * (y - cy) + cx);
            var sy = (int)MathF.Ceiling(cos * (y - cy) - sin * (x - cx) + cy);
            var inside = sx >= 0 && sy >= 0 && sx < width && sy < height;
            pixels[x + y * width] = inside ? from[sx + sy * width] : Color.Clear;
        }
        return Made(width, height, pixels);
    }

    public static Texture FlipHorizontally(Texture source) => Remapped(source, (x, y) => (source.Width - 1 - x, y));

    public static Texture FlipVertically(Texture source) => Remapped(source, (x, y) => (x, source.Height - 1 - y));

    /// <summary>
    /// A larger picture, clear red where the source is not, with the source at the given edge; null, with a warning,
    /// when the new size is smaller than the source's.
    /// </summary>
    public static Texture? Expand(Texture source, int newWidth, int newHeight, Alignment sourceAlignment)
    {
        var (width, height) = (source.Width, source.Height);
        if (newWidth < width || newHeight < height)
        {
            Log.Warning("Expand is impossible! New size should be bigger than _source rect");
            return null;
        }

        var result = CreateTexture(newWidth, newHeight, new Color(1, 0, 0, 0));
        (int X, int Y)? place = sourceAlignment switch
        {
            Alignment.TopLeft => (0, newHeight - height),
            Alignment.TopRight => (newWidth - width, newHeight - height),
            Alignment.TopCenter => ((newWidth - width) / 2, newHeight - height),
            Alignment.BottomLeft => (0, 0),
            Alignment.BottomRight => (newWidth - width, 0),
            Alignment.BottomCenter => ((newWidth - width) / 2, 0),
            _ => null,
        };
        if (place is var (x, y))
            result.SetPixels(x, y, width, height, source.GetPixels());
        result.Apply();
        return result;
    }

    /// <summary>
    /// The rectangle of the picture, from its lower left, each value rounded up; null, with a warning, when it does
    /// not lie inside.
    /// </summary>
    public static Texture? Crop(Texture source, Rect rect)
    {
        if (
            rect.X < 0
            || rect.Y < 0
            || rect.Width < 0
            || rect.Height < 0
            || rect.X + rect.Width > source.Width
            || rect.Y + rect.Height > source.Height
        )
        {
            Log.Warning("Crop is impossible! Crop _rect should be within _source rect");
            return null;
        }

        var (x, y) = ((int)MathF.Ceiling(rect.X), (int)MathF.Ceiling(rect.Y));
        var (width, height) = ((int)MathF.Ceiling(rect.Width), (int)MathF.Ceiling(rect.Height));

        // Rounding up may carry the block one pixel past the far edge, or leave it none wide.
        (width, height) = (Math.Min(width, source.Width - x), Math.Min(height, source.Height - y));
        if (width < 1 || height < 1)
        {
            Log.Warning("Crop is impossible! Crop _rect should be within _source rect");
            return null;
        }
        return Made(width, height, source.GetPixels(x, y, width, height));
    }

    /// <summary>The smallest part that holds every pixel that is not clear; the whole picture if none is.</summary>
    public static Texture AutoCropTransparency(Texture source) => AutoCrop(source, pixel => pixel.A != 0);

    /// <summary>The smallest part that holds every pixel not of the colour; the whole picture if none is.</summary>
    public static Texture AutoCropColor(Texture source, Color color) => AutoCrop(source, pixel => !Equal(pixel, color));

    /// <summary>The source's colours with the alpha of the mask, stretched over it by nearest lower pixel.</summary>
    public static Texture ApplyMask(Texture source, Texture mask)
    {
        var pixels = source.GetPixels();
        Masked(pixels, source.Width, source.Height, mask);
        return Made(source.Width, source.Height, pixels);
    }

    /// <summary>Writes the mask's alpha into <paramref name="sourcePixels"/>, then the array into the result, applied.</summary>
    /// <exception cref="ArgumentException">The array does not hold the result's pixels.</exception>
    public static void ApplyMask(Color[] sourcePixels, Texture mask, Texture result)
    {
        CheckLength(sourcePixels.Length, result.Width, result.Height);
        Masked(sourcePixels, result.Width, result.Height, mask);
        result.SetPixels(sourcePixels);
        result.Apply();
    }

    /// <summary>
    /// The two pictures combined, the addition placed at <paramref name="additionOffset"/> pixels (rounded up) from
    /// the base, on a texture large enough for both.
    /// </summary>
    public static Texture ApplyBooleanOperation(
        BooleanOperation operationType,
        Texture @base,
        Texture addition,
        Vector2 additionOffset
    )
    {
        var (ox, oy) = ((int)MathF.Ceiling(additionOffset.X), (int)MathF.Ceiling(additionOffset.Y));
        var extraWidth = Math.Max(Math.Abs(ox) + addition.Width - @base.Width, 0);
        var extraHeight = Math.Max(Math.Abs(oy) + addition.Height - @base.Height, 0);
        var (width, height) = (@base.Width + extraWidth, @base.Height + extraHeight);
        var pixels = new Color[width * height];

        var (baseX, baseY) = (ox > 0 ? 0 : extraWidth, oy > 0 ? 0 : extraHeight);
        var basePixels = @base.GetPixels();
        for (var y = 0; y < @base.Height; y++)
            Array.Copy(basePixels, y * @base.Width, pixels, baseX + (baseY + y) * width, @base.Width);

        var (placeX, placeY) = (Math.Max(ox, 0), Math.Max(oy, 0));
        var added = addition.GetPixels();
        if (operationType == BooleanOperation.Intersection)
        {
            var layer = new Color[pixels.Length];
            for (var i = 0; i < addition.Height; i++)
                Array.Copy(added, i * addition.Width, layer, placeX + (placeY + i) * width, addition.Width);
            for (var k = 0; k < pixels.Length; k++)
                pixels[k] = pixels[k].A != 0 && layer[k].A != 0 ? layer[k] : Color.Clear;
        }
        else
        {
            for (var i = 0; i < addition.Height; i++)
            for (var j = 0; j < addition.Width; j++)
            {
                var pixel = added[j + i * addition.Width];
                var at = placeX + j + (placeY + i) * width;
                if (pixel.A == 0)
                    continue;
                var cuts = operationType == BooleanOperation.Subtraction && pixels[at].A != 0;
                pixels[at] = cuts ? pixel.WithAlpha(0) : pixel;
            }
        }
        return Made(width, height, pixels);
    }

    /// <summary>
    /// The colour blended into every visible pixel that lies within <paramref name="thickness"/> pixels of a clear
    /// one or of the border, once for each distance at which it does.
    /// </summary>
    public static Texture Stroke(Texture source, int thickness, Color color, BlendMode blendMode)
    {
        var (width, height) = (source.Width, source.Height);
        var pixels = source.GetPixels();
        for (var x = 0; x < width; x++)
        for (var y = 0; y < height; y++)
        for (var l = 0; l < thickness; l++)
        {
            if (pixels[x + y * width].A <= 0.01f)
                continue;

            var near =
                (x + l < width && pixels[x + l + y * width].A < 0.01f)
                || (x - l >= 0 && pixels[x - l + y * width].A < 0.01f)
                || (y - l >= 0 && pixels[x + (y - l) * width].A < 0.01f)
                || (y + l < height && pixels[x + (y + l) * width].A < 0.01f)
                || x == l
                || y == l
                || x + l == width - 1
                || y + l == height - 1;
            if (near)
                pixels[x + y * width] = BlendColors(pixels[x + y * width], color, blendMode);
        }
        return Made(width, height, pixels);
    }

    public static Texture CreateTexture(int width, int height, Color color) =>
        Made(width, height, CreatePixelArray(width, height, color));

    public static Color[] CreatePixelArray(int width, int height, Color color)
    {
        var pixels = new Color[width * height];
        Array.Fill(pixels, color);
        return pixels;
    }

    // Files

    /// <summary>
    /// Writes the texture as "<paramref name="filename"/>.png" into the app's data directory, replacing what was
    /// there. The name must be a plain file name: one that could lead into another folder is refused with a warning.
    /// </summary>
    /// <returns>Whether the file was written.</returns>
    public static bool SaveAsPNG(Texture texture, string filename)
    {
        var name = $"{filename}.png";
        if (!PlainName.IsValid(name))
        {
            Log.Warning($"\"{filename}\" is no plain file name; the picture was not saved.");
            return false;
        }

        try
        {
            AtomicFile.Write(World.Current.Files.PathOf(name), texture.EncodePng());
            return true;
        }
        catch (Exception failure) when (failure.IsFileError() || failure is InvalidOperationException)
        {
            Log.Warning($"The picture \"{name}\" could not be saved: {failure.Message}");
            return false;
        }
    }

    /// <summary>
    /// The picture at an "http://" or "https://" address, or at a "file://" address inside the app's data
    /// directory, as a texture. Any other address, a failed fetch or bytes that are no picture give a new, clear
    /// texture of <paramref name="width"/> × <paramref name="height"/>, with a warning.
    /// </summary>
    public static Texture LoadTexture(string path, int width = 1, int height = 1)
    {
        if (TryLoadTexture(path) is { } picture)
            return picture;

        var empty = new Texture(Math.Max(width, 1), Math.Max(height, 1));
        empty.Apply();
        return empty;
    }

    /// <summary>As <see cref="LoadTexture"/>, but null, with the same warning, for what cannot be loaded.</summary>
    public static Texture? TryLoadTexture(string path)
    {
        string failure;
        try
        {
            var bytes = Fetch(path);
            if (bytes is not null && Texture.FromEncoded(bytes) is { } picture)
            {
                picture.Name = Path.GetFileNameWithoutExtension(new Uri(path).AbsolutePath);
                return picture;
            }

            failure = bytes is null
                ? "The address is neither on the web nor in the app's own files."
                : "It is no picture.";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            failure = error.Message;
        }

        Log.Warning(
            $"Probably this is wrong external source: {path}\n"
                + "DON'T FORGET: the path should starts from 'http://'(for online image) or from 'file://'(for local)\n"
                + failure
        );
        return null;
    }

    // Colours, each as a texture and as a pixel array

    public static Texture Clear(Texture source, Color color) => CreateTexture(source.Width, source.Height, color);

    /// <summary>Fills the array it is given and returns it.</summary>
    public static Color[] Clear(Color[] source, Color color)
    {
        Array.Fill(source, color);
        return source;
    }

    public static Texture InvertTransparency(Texture source) => Mapped(source, InvertTransparency);

    public static Color[] InvertTransparency(Color[] source) => [.. source.Select(InvertTransparency)];

    public static Texture MakeColorTransparent(Texture source, Color color) =>
        Mapped(source, pixels => MakeColorTransparent(pixels, color));

    public static Color[] MakeColorTransparent(Color[] source, Color color) =>
        [.. source.Select(pixel => Equal(pixel, color) ? pixel.WithAlpha(0) : pixel)];

    public static Texture ChangeHSB(Texture source, float hue, float saturation, float brightness) =>
        Mapped(source, pixels => ChangeHSB(pixels, hue, saturation, brightness));

    public static Color[] ChangeHSB(Color[] source, float hue, float saturation, float brightness) =>
        [.. source.Select(pixel => HSBAtoColor(ColorToHSBA(pixel) + new Vector4(hue, saturation, brightness, 0)))];

    public static Texture Contrast(Texture source, float contrast) =>
        Mapped(source, pixels => Contrast(pixels, contrast));

    public static Color[] Contrast(Color[] source, float contrast)
    {
        var (average, factor) = (GetAverageColor(source), Math.Max(contrast, 0));
        return [.. source.Select(pixel => PerChannel(pixel, (c, a) => a + factor * (c - a), average))];
    }

    public static Texture Colorize(Texture source, Color color, float intensity) =>
        Mapped(source, pixels => Colorize(pixels, color, intensity));

    public static Color[] Colorize(Color[] source, Color color, float intensity)
    {
        var factor = Math.Max(intensity, 0);
        return [.. source.Select(pixel => PerChannel(pixel, (c, tint) => factor * tint * c, color))];
    }

    public static Texture Grayscale(Texture source) => Mapped(source, Grayscale);

    public static Color[] Grayscale(Color[] source) => [.. source.Select(Gray)];

    public static Texture Negative(Texture source) => Mapped(source, Negative);

    public static Color[] Negative(Color[] source)
    {
        var average = GetAverageColor(source);
        return [.. source.Select(pixel => PerChannel(pixel, (c, a) => c + (c - a) * -3, average))];
    }

    /// <summary>Keeps the pixels whose hue lies between the two colours' hues, both included, and greys the rest.</summary>
    public static Texture ColorDiapason(Texture source, Color colorStart, Color colorEnd) =>
        Mapped(source, pixels => ColorDiapason(pixels, colorStart, colorEnd));

    public static Color[] ColorDiapason(Color[] source, Color colorStart, Color colorEnd)
    {
        var (from, to) = (ColorToHSBA(colorStart).X, ColorToHSBA(colorEnd).X);
        return
        [
            .. source.Select(pixel =>
                ColorToHSBA(pixel).X is var hue && hue >= from && hue <= to ? pixel : Gray(pixel)
            ),
        ];
    }

    // Colour conversions and blending

    /// <summary>The mean of each channel, alpha included.</summary>
    public static Color GetAverageColor(Color[] pixels)
    {
        if (pixels.Length == 0)
            return Color.Clear;

        var sum = Vector4.Zero;
        foreach (var pixel in pixels)
            sum += new Vector4(pixel.R, pixel.G, pixel.B, pixel.A);
        sum /= pixels.Length;
        return new Color(sum.X, sum.Y, sum.Z, sum.W);
    }

    public static Color BlendColors(Color color1, Color color2, BlendMode blendMode) =>
        blendMode switch
        {
            BlendMode.Normal => color2,
            BlendMode.Additive => new(
                color1.R + color2.R,
                color1.G + color2.G,
                color1.B + color2.B,
                color1.A + color2.A
            ),
            BlendMode.Subtraction => new(
                color1.R - color2.R,
                color1.G - color2.G,
                color1.B - color2.B,
                color1.A - color2.A
            ),
            BlendMode.Multiply => color1 * color2,
            BlendMode.Subdivide => new(
                color1.R / color2.R,
                color1.G / color2.G,
                color1.B / color2.B,
                color1.A / color2.A
            ),
            BlendMode.MaskAlpha => color1.WithAlpha(color2.A),
            _ => color1,
        };

    /// <summary>Hue (a fraction of a turn), saturation, brightness and alpha.</summary>
    public static Vector4 ColorToHSBA(Color color)
    {
        var max = MathF.Max(color.R, MathF.Max(color.G, color.B));
        var min = MathF.Min(color.R, MathF.Min(color.G, color.B));
        var d = max - min;
        float degrees;
        if (max == color.R)
            degrees = d == 0 ? 0 : 60 * (color.G - color.B) / d + (color.G < color.B ? 360 : 0);
        else if (max == color.G)
            degrees = 60 * (color.B - color.R) / d + 120;
        else
            degrees = 60 * (color.R - color.G) / d + 240;

        return new Vector4(degrees / 360, max == 0 ? 0 : 1 - min / max, max, color.A);
    }

    public static Color HSBAtoColor(Vector4 hsba)
    {
        var (hue, saturation, v, alpha) = (hsba.X, hsba.Y, hsba.Z, hsba.W);
        if (saturation <= 0)
            return new Color(v, v, v, alpha);

        var h6 = hue * 360 / 60;
        var sector = (int)MathF.Floor(h6);
        var f = h6 - sector;
        var p = v * (1 - saturation);
        var q = v * (1 - saturation * f);
        var t = v * (1 - saturation * (1 - f));
        var (r, g, b) = sector switch
        {
            1 => (q, v, p),
            2 => (p, v, t),
            3 => (p, q, v),
            4 => (t, p, v),
            5 => (v, p, q),
            _ => (v, t, p),
        };
        return new Color(r, g, b, alpha);
    }

    // Helpers

    private static bool Equal(Color a, Color b)
    {
        var (r, g, bl, al) = (a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);
        return r * r + g * g + bl * bl + al * al < SameColor;
    }

    private static Color InvertTransparency(Color pixel) => pixel.WithAlpha(MathF.Abs(pixel.A - 1));

    private static Color Gray(Color pixel)
    {
        var gray = (pixel.R + pixel.G + pixel.B) / 3;
        return new Color(gray, gray, gray, pixel.A);
    }

    private static Color PerChannel(Color pixel, Func<float, float, float> channel, Color other) =>
        new(channel(pixel.R, other.R), channel(pixel.G, other.G), channel(pixel.B, other.B), pixel.A);

    private static Texture Made(int width, int height, Color[] pixels)
    {
        var texture = new Texture(width, height);
        texture.SetPixels(pixels);
        texture.Apply();
        return texture;
    }

    private static Texture Mapped(Texture source, Func<Color[], Color[]> change) =>
        Made(source.Width, source.Height, change(source.GetPixels()));

    /// <summary>A texture of the source's size whose pixel (x, y) is the source's pixel at <paramref name="from"/>.</summary>
    private static Texture Remapped(Texture source, Func<int, int, (int X, int Y)> from)
    {
        var pixels = source.GetPixels();
        var result = new Color[pixels.Length];
        for (var y = 0; y < source.Height; y++)
        for (var x = 0; x < source.Width; x++)
        {
            var (sx, sy) = from(x, y);
            result[x + y * source.Width] = pixels[sx + sy * source.Width];
        }
        return Made(source.Width, source.Height, result);
    }

    private static Texture AutoCrop(Texture source, Func<Color, bool> qualifies)
    {
        var (width, height) = (source.Width, source.Height);
        var pixels = source.GetPixels();
        bool ColumnQualifies(int x) => Enumerable.Range(0, height).Any(y => qualifies(pixels[x + y * width]));
        bool RowQualifies(int y) => Enumerable.Range(0, width).Any(x => qualifies(pixels[x + y * width]));

        var (left, right, bottom, top) = (0, width - 1, 0, height - 1);
        var firstColumn = Enumerable.Range(0, width).FirstOrDefault(ColumnQualifies, -1);
        if (firstColumn >= 0)
        {
            left = firstColumn;
            right = Enumerable.Range(left, width - left).Reverse().FirstOrDefault(ColumnQualifies, right);
        }
        var firstRow = Enumerable.Range(0, height).FirstOrDefault(RowQualifies, -1);
        if (firstRow >= 0)
        {
            bottom = firstRow;
            top = Enumerable.Range(bottom, height - bottom).Reverse().FirstOrDefault(RowQualifies, top);
        }
        return Crop(source, new Rect(left, bottom, right - left + 1, top - bottom + 1))!;
    }

    private static void Masked(Color[] pixels, int width, int height, Texture mask)
    {
        var alphas = mask.GetPixels();
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var from = x * mask.Width / width + y * mask.Height / height * mask.Width;
            pixels[x + y * width] = pixels[x + y * width].WithAlpha(alphas[from].A);
        }
    }

    private static void CheckLength(int length, int width, int height)
    {
        if (length != width * height)
            throw new ArgumentException($"{length} pixels do not make a picture of {width} × {height}.");
    }

    /// <summary>The bytes at the address; null for an address that is not allowed.</summary>
    private static byte[]? Fetch(string path)
    {
        if (!Uri.TryCreate(path, UriKind.Absolute, out var address))
            return null;

        if (address.Scheme is "http" or "https")
        {
            var downloader = World.Current.Downloader;
            return Task.Run(() => downloader.GetAsync(path, FetchTime, CancellationToken.None))
                .GetAwaiter()
                .GetResult();
        }

        if (!address.IsFile || !address.IsAbsoluteUri || address.IsUnc)
            return null;

        var root = World.Current.Files.Root;
        var file = Path.GetFullPath(address.LocalPath);
        var inside = Path.GetRelativePath(root, file);
        if (inside == "." || inside.StartsWith("..", StringComparison.Ordinal) || Path.IsPathRooted(inside))
            return null;

        // A link inside the folder could still lead out of it.
        if (new FileInfo(file).ResolveLinkTarget(returnFinalTarget: true) is not null)
            return null;
        return File.ReadAllBytes(file);
    }
}
