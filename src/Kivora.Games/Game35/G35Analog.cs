using Kivora.Games.Shared.Clock;

namespace Kivora.Games.Game35;

/// <summary>A clock on the wall, whose hands turn to each set's time.</summary>
public sealed class G35Analog : AnalogClock
{
    private const float TurnSeconds = 0.5f;

    /// <summary>The time that the hands are set to.</summary>
    public G35HourData? hourData { get; private set; }

    /// <summary>Shows the face of style 1 to 4.</summary>
    public void SetData(int backType) => SetFace(backType);

    /// <summary>Turns the hands to the time, clockwise from twelve; the hour hand goes on by half a degree a minute.</summary>
    public void Anim(G35HourData time)
    {
        hourData = time;
        HourHand.RotateTo(HourAngle(time.hour, time.minute), TurnSeconds).Ease(Ease.OutCubic);
        MinuteHand.RotateTo(MinuteAngle(time.minute), TurnSeconds).Ease(Ease.OutCubic);
    }
}
