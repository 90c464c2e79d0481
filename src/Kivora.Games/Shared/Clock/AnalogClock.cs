namespace Kivora.Games.Shared.Clock;

/// <summary>
/// A clock on the board: a face of one of the styles and two hands that turn about its middle, clockwise from twelve,
/// pointing at twelve when not turned.
/// </summary>
public class AnalogClock : Component
{
    /// <summary>The face styles, numbered from 1.</summary>
    public const int FaceStyles = 4;

    public Image Back { get; internal set; } = null!;
    public Node HourHand { get; internal set; } = null!;
    public Node MinuteHand { get; internal set; } = null!;

    /// <summary>The hour hand's angle: thirty degrees an hour, and on by half a degree for each whole two minutes' worth.</summary>
    public static float HourAngle(int hour, int minute) => -(30 * hour + minute / 2);

    public static float MinuteAngle(int minute) => -(6 * minute);

    /// <summary>Shows the face of a style from 1 to <see cref="FaceStyles"/>.</summary>
    public void SetFace(int style) => Back.Sprite = GameAssets.Sprite($"watch-{style}");
}
