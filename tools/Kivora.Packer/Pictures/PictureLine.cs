/*
 * Turns an entry, either a bare name or an object with options, into SVG markup that places one
 * drawing in a box as large as the document.
 */
namespace Kivora.Packer;

/// <summary>One entry of pictures.json: a drawing placed alone, in a size and perhaps restyled.</summary>
sealed record PictureLine(
    string Of,
    JsonNode? Size = null,
    string? Recolor = null,
    JsonNode? Mirror = null,
    string? Silhouette = null,
    string? Color = null,
    float? Scale = null
)
{
    const float DefaultSize = 256;

    public static string Markup(JsonNode? entry, string file)
    {
        var line = entry.AsText() is { } name ? new PictureLine(name) : Json.Convert<PictureLine>(entry, file);
        // No size gives 256 x 256, and a single 64 gives 64 x 64. An array that is not a pair
        // falls to the last case and is converted as one number.
        var (width, height) = line.Size switch
        {
            null => (DefaultSize, DefaultSize),
            JsonArray and [var across, var down] => (
                Json.Convert<float>(across, file),
                Json.Convert<float>(down, file)
            ),
            var side => (Json.Convert<float>(side, file), Json.Convert<float>(side, file)),
        };

        var svg = new Svg(width, height);
        svg.Set("scale", line.Scale);
        // A name without a colon means the library: "coin" becomes "lib:coin", while "art:coin"
        // stays as it is.
        svg.Use(line.Of.Contains(':') ? line.Of : "lib:" + line.Of, 0, 0, width, height)
            .Set("recolor", line.Recolor)
            .Set("mirror", line.Mirror?.ToString())
            .Set("silhouette", line.Silhouette)
            .Set("color", line.Color);
        return svg.ToString();
    }
}
