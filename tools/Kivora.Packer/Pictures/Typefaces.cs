/*
 * Serves Nunito font files from the installed node packages to whatever draws text, matching the
 * requested weight to the nearest one in Weights and ignoring family, width and slant.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia.TypefaceProviders;

namespace Kivora.Packer;

/// <summary>The app's typeface in its three weights; drawings get it whatever family they ask for.</summary>
public sealed class Typefaces(NodePackages node) : ITypefaceProvider
{
    public static readonly IReadOnlyList<(int Weight, string Name)> Weights =
    [
        (700, "Bold"),
        (800, "ExtraBold"),
        (900, "Black"),
    ];

    readonly ConcurrentDictionary<int, SKTypeface> loaded = [];

    public string FileOf(int weight)
    {
        // On a tie MinBy keeps the earlier entry: 750 is 50 away from both 700 and 800 and gives
        // Bold, while 400 also gives Bold.
        var style = Weights.MinBy(known => Math.Abs(known.Weight - weight));
        return node.PathOf(
            $"@expo-google-fonts/nunito/{style.Weight}{style.Name}/Nunito_{style.Weight}{style.Name}.ttf"
        );
    }

    /// <summary>
    /// Cached under the weight asked for, so 400 and 700 each load the Bold file once under their
    /// own key.
    /// </summary>
    public SKTypeface Of(int weight) => loaded.GetOrAdd(weight, _ => SKTypeface.FromFile(FileOf(weight)));

    SKTypeface? ITypefaceProvider.FromFamilyName(
        string family,
        SKFontStyleWeight weight,
        SKFontStyleWidth width,
        SKFontStyleSlant slant
    ) => Of((int)weight);
}
