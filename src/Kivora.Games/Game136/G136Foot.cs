namespace Kivora.Games.Game136;

/// <summary>A footprint on its patch of snow that falls down a column and takes one tap.</summary>
public sealed class G136Foot : Component
{
    /// <summary>The parts of a footprint's picture name: its colour and way, then its animal.</summary>
    public static readonly string[] colorStr = ["blue", "yellow", "violet", "blue-up", "yellow-up", "violet-up"];

    public static readonly string[] shapeStr = ["", "-bird", "-hoof"];

    private Tween fall;
    private float fallSpeed;
    private float floor;

    public event Action<G136Foot>? ButtonClicked;

    public Image image { get; internal set; } = null!;
    public FootType kind { get; private set; }
    public string fileName { get; private set; } = "";

    /// <summary>Whether a tap still counts: not once it has been tapped.</summary>
    public bool interactable { get; private set; }

    /// <summary>The seconds until it lands, at the pace it fell from the start.</summary>
    public float SecondsLeft => SecondsAbove(floor);

    /// <summary>The seconds until it begins to leave the board at the bottom, with a ring round it.</summary>
    public float SecondsInSight => SecondsAbove(Game136Templates.LeavesSightY);

    private float SecondsAbove(float y) => fallSpeed > 0 ? (Node.LocalPosition.Y - y) / fallSpeed : 0;

    public static string SpriteName(FootType kind) => colorStr[kind.color] + shapeStr[kind.shape];

    public void SetData(FootType type)
    {
        Node.Scale = Vector2.Zero;
        kind = type;
        fileName = SpriteName(type);
        image.Sprite = GameAssets.Sprite(fileName);
        interactable = true;
    }

    public void Appear() => Node.ScaleTo(1, 0.3f);

    /// <summary>Falls straight down to the height in the seconds, and lands.</summary>
    public void Fall(float to, float seconds, Action landed)
    {
        (floor, fallSpeed) = (to, (Node.LocalPosition.Y - to) / seconds);
        fall = Node.MoveLocalYTo(to, seconds).Then(landed);
    }

    public void Hold() => fall.Pause();

    public void GoOn() => fall.Resume();

    public void ButtonClick()
    {
        if (interactable)
            ButtonClicked?.Invoke(this);
    }

    /// <summary>Shows its marked picture, and falls on.</summary>
    public void SetAsCorrect()
    {
        fileName += "-true";
        image.Sprite = GameAssets.Sprite(fileName);
        interactable = false;
    }

    /// <summary>Waggles, and falls on.</summary>
    public void SetAsWrong()
    {
        image.RotateTo(10, 0.1f).PingPong(4);
        interactable = false;
    }
}
