namespace Kivora.Games.Game125;

/// <summary>A bar for one whole, cut into as many cells as the denominator, filled from the bottom.</summary>
public sealed class G125Bar : Component
{
    /// <summary>The cells from the bottom up.</summary>
    public List<Image> cells { get; } = [];

    public void AddCell(Image cell) => cells.Add(cell);

    /// <summary>The first <paramref name="filledCount"/> cells are filled; the rest keep the empty look.</summary>
    public void SetData(int filledCount)
    {
        foreach (var (i, cell) in cells.Index())
            cell.Sprite = GameAssets.Sprite(i < filledCount ? "filled" : "empty");
    }
}

/// <summary>An answer button that shows a fraction, or a whole part beside one.</summary>
public sealed class G125Button : Component
{
    public static readonly Color _baseColor = Color.Rgb(0x027DFF);

    public Image image { get; internal set; } = null!;

    public Node mixedFraction { get; internal set; } = null!;
    public Text mixedNumeratorText { get; internal set; } = null!;
    public Text mixedDenominatorText { get; internal set; } = null!;
    public Text mixedIntegerText { get; internal set; } = null!;
    public Shape mixedLine { get; internal set; } = null!;

    public Node simpleFraction { get; internal set; } = null!;
    public Text simpleNumeratorText { get; internal set; } = null!;
    public Text simpleDenominator { get; internal set; } = null!;
    public Shape simpleLine { get; internal set; } = null!;

    public Action<int>? OnClicked { get; set; }

    /// <summary>The button's place among the four.</summary>
    public int index { get; internal set; }

    /// <summary>What the button shows.</summary>
    public Fraction shown { get; private set; }

    /// <summary>Shows the fraction, in the mixed form where it has a whole part.</summary>
    public void SetData(Fraction fraction)
    {
        shown = fraction;
        var isMixed = fraction.WholeNumber != 0;
        simpleFraction.Active = !isMixed;
        mixedFraction.Active = isMixed;
        if (isMixed)
        {
            mixedIntegerText.Value = $"{fraction.WholeNumber}";
            mixedNumeratorText.Value = $"{fraction.Numerator}";
            mixedDenominatorText.Value = $"{fraction.Denominator}";
        }
        else
        {
            simpleNumeratorText.Value = $"{fraction.Numerator}";
            simpleDenominator.Value = $"{fraction.Denominator}";
        }
        SetColor(_baseColor);
    }

    /// <summary>Colours the numbers and the line of the form on show.</summary>
    public void SetColor(Color colour)
    {
        foreach (var text in new[] { mixedIntegerText, mixedNumeratorText, mixedDenominatorText })
            text.Color = colour;
        foreach (var text in new[] { simpleNumeratorText, simpleDenominator })
            text.Color = colour;
        mixedLine.Color = colour;
        simpleLine.Color = colour;
    }

    public void BtnClicked() => OnClicked?.Invoke(index);
}
