using System.Globalization;

namespace Kivora.Games.Game124;

/// <summary>
/// One window of the digital display: two numbers, one in sight and one waiting above it, which slide down past each
/// other every tenth of a second while the clock runs, so that the display only whirs and never tells the time.
/// </summary>
public sealed class G124Digits : Component
{
    private const float StepSeconds = 0.1f;
    private const float FadeSeconds = 0.2f;
    private const float RollingAlpha = 0.7f;
    private const int HighestRolled = 24;

    /// <summary>The number in the window.</summary>
    public Text shown { get; internal set; } = null!;

    /// <summary>The number that comes in next, above the window while it waits.</summary>
    public Text hidden { get; internal set; } = null!;

    /// <summary>The height of the window, which a number crosses in one step.</summary>
    public float height { get; internal set; }

    public bool IsRolling { get; private set; }

    public void Roll()
    {
        IsRolling = true;
        shown.Node.FadeTo(RollingAlpha, FadeSeconds);
        hidden.Node.FadeTo(RollingAlpha, FadeSeconds);
        Step();
    }

    /// <summary>Stops the roll, and shows the number at rest in the window.</summary>
    public void Stop(string number)
    {
        IsRolling = false;
        foreach (var text in new[] { shown, hidden })
            text.Node.CancelTweens();
        shown.Value = number;
        shown.Node.LocalPosition = Vector2.Zero;
        shown.Node.Alpha = 1;
        hidden.Node.Alpha = 0;
        hidden.Node.LocalPosition = new Vector2(0, height);
    }

    private void Step()
    {
        if (!IsRolling)
            return;
        hidden.Value = Node.World.Random.Range(0, HighestRolled + 1).ToString("00", CultureInfo.InvariantCulture);
        hidden.Node.MoveLocalYTo(0, StepSeconds);
        shown
            .Node.MoveLocalYTo(-height, StepSeconds)
            .Then(() =>
            {
                (shown, hidden) = (hidden, shown);
                hidden.Node.LocalPosition = new Vector2(shown.Node.LocalPosition.X, height);
                Step();
            });
    }
}
