namespace Kivora.Games.Game35;

/// <summary>A clock on the wall: a face of the game's style and two hands that turn about its middle.</summary>
public sealed class G35Analog : Component
{
    private const float TurnSeconds = 0.5f;

    public Image Back { get; internal set; } = null!;
    public Node HourHand { get; internal set; } = null!;
    public Node MinuteHand { get; internal set; } = null!;

    /// <summary>The time that the hands are set to.</summary>
    public G35HourData? hourData { get; private set; }

    /// <summary>Shows the face of style 1 to 4.</summary>
    public void SetData(int backType) => Back.Sprite = GameAssets.Sprite($"watch-{backType}");

    /// <summary>Turns the hands to the time, clockwise from twelve; the hour hand goes on by half a degree a minute.</summary>
    public void Anim(G35HourData time)
    {
        hourData = time;
        HourHand.RotateTo(-(30 * time.hour + time.minute / 2), TurnSeconds).Ease(Ease.OutCubic);
        MinuteHand.RotateTo(-(6 * time.minute), TurnSeconds).Ease(Ease.OutCubic);
    }
}
