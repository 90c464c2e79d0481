namespace Kivora.Packer.Generators;

/// <summary>
/// The description of one path, a file of <c>landscapes/</c>; the files' order by name gives the paths' ids. A thing is
/// a library illustration or a "part:", and may be followed by the colour that it takes: "rock #E09B12".
/// </summary>
/// <param name="Sky">From the top down to the horizon.</param>
/// <param name="Horizon">The drawing that stands behind the last hill.</param>
/// <param name="Ground">The hills take these colours in turn.</param>
/// <param name="Water">The colour of the ponds, and of the rivers between the days.</param>
/// <param name="Tufts">Strewn thinly over all the ground.</param>
/// <param name="Landmarks">The largest things; the first stands where the road ends, the others along it.</param>
/// <param name="Animals">They hop or sway beside the road.</param>
/// <param name="Swimmers">They float on the ponds.</param>
/// <param name="Flyers">They drift to and fro above the ground.</param>
/// <param name="Overhead">They drift in the sky.</param>
sealed record Landscape(
    int Days,
    string[] Sky,
    string Horizon,
    string[] Ground,
    string Road,
    string Water,
    string[] Tufts,
    string[] Landmarks,
    string[] Trees,
    string[] Plants,
    string[] Animals,
    string[] Swimmers,
    string[] Flyers,
    string[] Overhead
);
