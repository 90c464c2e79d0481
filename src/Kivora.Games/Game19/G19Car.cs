namespace Kivora.Games.Game19;

/// <summary>A car seen from above, in one of several looks.</summary>
public sealed class G19Car : Component
{
    public Image body { get; internal set; } = null!;

    /// <summary>The looks that a car may have.</summary>
    public List<Sprite?> carList { get; } = [];

    /// <summary>Gives the car one of its looks, each as likely as another.</summary>
    public void Reset() => body.Sprite = Random.Pick(carList);
}
