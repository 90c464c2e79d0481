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
}
