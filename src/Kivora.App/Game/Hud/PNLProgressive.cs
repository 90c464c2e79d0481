namespace Kivora.App.Game;

/// <summary>The bar that advances a step for each solved element.</summary>
public sealed class PNLProgressive : Component
{
    private const float StepSeconds = 0.2f;

    private int steps = 1;
    private int solved;

    public FillBar slider { get; internal set; } = null!;

    /// <summary>Empties the bar and divides it into so many steps.</summary>
    public void SetProgressiveData(int totalElementSize)
    {
        steps = Math.Max(totalElementSize, 1);
        solved = 0;
        slider.CancelTweens();
        slider.Amount = 0;
    }

    public void UpdateProgressiveBar() => slider.FillTo((float)++solved / steps, StepSeconds).Ease(Ease.InQuad);
}
