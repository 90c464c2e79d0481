namespace Kivora.Games.Game90;

/// <summary>An object tucked into the picture, which the child taps when it is one of those wanted.</summary>
public sealed class G90SelectableItem : Component
{
    private const float RockDegrees = 10;
    private const float RockSeconds = 0.05f;
    private const int RockTimes = 4;

    /// <summary>The name of the picture that the object shows, which is the name that the cards ask for.</summary>
    public string nameOfItem { get; private set; } = "";

    public Image image { get; internal set; } = null!;

    public Action<string, G90SelectableItem>? ButonClick { get; set; }

    /// <summary>Whether a tap on it is taken.</summary>
    public bool IsTappable => Node.Active && Node.Interactable;

    /// <summary>Shows the object as it stands in the picture, ready for a tap.</summary>
    public void SetData(G90Object placed)
    {
        nameOfItem = placed.name;
        image.Sprite = GameAssets.Sprite(placed.name);
        Node.Size = new Vector2(placed.size);
        Node.Angle = -placed.angle;
    }

    public void ButtonClick() => ButonClick?.Invoke(nameOfItem, this);

    /// <summary>Rocks about where it stands, and comes back upright.</summary>
    public Tween Rock()
    {
        var angle = Node.Angle;
        return Node.RotateTo(angle - RockDegrees / 2, RockSeconds)
            .From(angle + RockDegrees / 2)
            .Ease(Ease.InBounce)
            .PingPong(RockTimes)
            .Then(() => Node.Angle = angle);
    }
}
