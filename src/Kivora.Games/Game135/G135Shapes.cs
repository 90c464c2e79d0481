namespace Kivora.Games.Game135;

/// <summary>
/// The shapes that the game can show, "colour-form", and the choice of one that no button shows yet. A shape whose
/// picture is missing is never offered: it would look like every other missing one.
/// </summary>
public sealed class G135Shapes
{
    public static readonly string[] Colors = ["blue", "yellow", "green"];
    public const int FormCount = 6;

    private readonly List<string> available;

    /// <param name="hasPicture">Whether the game has the picture of that name.</param>
    /// <param name="needed">The most shapes that can be in use at once, plus the one to be chosen.</param>
    /// <exception cref="InvalidDataException">Too few shapes of a colour have pictures for the buttons.</exception>
    public G135Shapes(Func<string, bool> hasPicture, int needed)
    {
        available = [.. Colors.SelectMany(color => Forms(color)).Where(hasPicture)];
        foreach (var color in Colors)
        {
            var count = available.Count(name => ColorOf(name) == color);
            if (count < needed)
                throw new InvalidDataException(
                    $"Only {count} of the {color} shapes have pictures; {needed} are needed."
                );
        }
    }

    public static string ColorOf(string shape) => shape[..shape.IndexOf('-')];

    /// <summary>
    /// A shape that <paramref name="inUse"/> does not hold, of <paramref name="color"/>, or of any colour when that is
    /// null, each such shape as likely as the next.
    /// </summary>
    public string Pick(IReadOnlyCollection<string> inUse, string? color, RandomSource random)
    {
        var free = available.Where(name => !inUse.Contains(name) && (color is null || ColorOf(name) == color)).ToList();
        return free[random.Range(0, free.Count)];
    }

    private static IEnumerable<string> Forms(string color) =>
        Enumerable.Range(1, FormCount).Select(form => $"{color}-{form}");
}
