namespace Kivora.Games.Shared.Clock;

/// <summary>Builds a clock of a size: its shadow, a face, the two hands on their pivot and the cap over them.</summary>
public static class ClockTemplates
{
    /// <summary>The size at which the hands have their drawn lengths.</summary>
    private const float DrawnSize = 290;

    private const float HourHandLength = 78;
    private const float MinuteHandLength = 118;
    private const float HourHandWidth = 30;
    private const float MinuteHandWidth = 22;
    private const float HandTail = 22;
    private const float CapSize = 36;

    public static T Build<T>(string name, float size)
        where T : AnalogClock, new()
    {
        var scale = size / DrawnSize;
        var node = Ui.Node(name, size, size);
        var clock = node.Attach<T>();
        node.Add(Ui.Image("theme/shadow").Sized(size * 0.8f, 44 * scale).At(0, -size / 2 - 4 * scale));
        clock.Back = node.Add(GameAssets.Image("watch-1").Sized(size, size));
        clock.HourHand = node.Add(
            Hand("hand-hour", HourHandWidth * scale, HourHandLength * scale, HandTail * scale)
        ).Node;
        clock.MinuteHand = node.Add(
            Hand("hand-minute", MinuteHandWidth * scale, MinuteHandLength * scale, HandTail * scale)
        ).Node;
        node.Add(GameAssets.Image("hand-cap").Sized(CapSize * scale, CapSize * scale));
        return clock;
    }

    // A hand stands on its pivot at the clock's middle, pointing at twelve, with a short tail behind it.
    private static Image Hand(string picture, float width, float length, float tail) =>
        GameAssets.Image(picture).Sized(width, length + tail).Pivoted(new Vector2(0.5f, tail / (length + tail)));
}
