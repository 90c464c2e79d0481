namespace Kivora.Games.Game70;

/// <summary>A board of the wheel throw: the wheel, and the ring of as many number targets as the board is named for.</summary>
public sealed class G70LayoutControl : Component
{
    private const float WheelReturn = 0.1f;
    private const float Faded = 0.01f;

    public G70SteeringWheel G70Wheel { get; internal set; } = null!;

    /// <summary>The targets, which are all the children of their parent.</summary>
    public List<G70CategorySet> categoriesObjects { get; } = [];

    /// <summary>The pictures to count, which all the boards share.</summary>
    public G70ImageController g70ImageController { get; internal set; } = null!;

    /// <summary>Deals the numbers to the targets in a random order and shows the pictures to count.</summary>
    public void SetData(IReadOnlyList<int> wrong, int right, Sprite? picture)
    {
        var numbers = Random.Shuffled(wrong.Append(right));
        foreach (var (target, number) in categoriesObjects.Zip(numbers))
            target.SetData(number);
        g70ImageController.SetData(right, picture);
        var wheel = G70Wheel.UI_Element;
        wheel.After(WheelReturn, () => wheel.Color = Color.White);
    }

    /// <summary>Hides the pictures and all but a trace of the wheel while the ball flies.</summary>
    public void ClearQuestion()
    {
        G70Wheel.UI_Element.CancelTweens();
        G70Wheel.UI_Element.Color = Color.White with { A = Faded };
        g70ImageController.ClearQuestion();
    }
}
