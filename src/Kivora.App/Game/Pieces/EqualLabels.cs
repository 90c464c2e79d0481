namespace Kivora.App.Game;

/// <summary>Gives a set of labels one size of type, so that no answer stands out by being short.</summary>
public static class EqualLabels
{
    /// <summary>Sets all to the largest size, up to <paramref name="largest"/>, at which each fits its box.</summary>
    public static void FitAlike(this IReadOnlyCollection<Text> labels, float largest)
    {
        foreach (var label in labels)
            label.FontSize = largest;
        var size = labels.Select(label => label.FontSizeInUse).DefaultIfEmpty(largest).Min();
        foreach (var label in labels)
            label.FontSize = size;
    }

    /// <summary>The largest size, up to <paramref name="largest"/>, at which each of the values fits this label's box.</summary>
    public static float SizeFittingAll(this Text label, IEnumerable<string> values, float largest)
    {
        var (value, size) = (label.Value, label.FontSize);
        label.FontSize = largest;
        var fitting = values
            .Select(other =>
            {
                label.Value = other;
                return label.FontSizeInUse;
            })
            .DefaultIfEmpty(largest)
            .Min();
        (label.Value, label.FontSize) = (value, size);
        return fitting;
    }
}
