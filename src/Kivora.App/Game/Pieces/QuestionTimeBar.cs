namespace Kivora.App.Game;

/// <summary>A bar on the board that runs down while one question is open.</summary>
public sealed class QuestionTimeBar : Component
{
    private const float HurryShare = 0.25f;

    private FillBar bar = null!;
    private Image hourglass = null!;
    private Tween run;

    /// <summary>The share of the time that is left, from 1 to 0.</summary>
    public float ShareLeft => bar.Amount;

    public bool IsTicking => run.IsAlive;

    public static QuestionTimeBar Create(float width = 720)
    {
        var timeBar = Ui.Pill(width, 84).Named("QuestionTimeBar").Node.Attach<QuestionTimeBar>();
        timeBar.hourglass = timeBar.Node.Add(Ui.Icon("game/hud/hourglass", 56).Anchored(Anchor.Left).At(50, 4));
        timeBar.bar = timeBar.Node.Add(Ui.Bar(width - 116, Palette.Choice, 36).At(32, 4));
        timeBar.Refill();
        return timeBar;
    }

    /// <summary>A bar that stands on its hourglass and sinks towards it.</summary>
    public static QuestionTimeBar CreateUpright(float height)
    {
        const float quarterTurn = 90;
        var timeBar = Create(height).Turned(quarterTurn);
        timeBar.hourglass.Turned(-quarterTurn);
        return timeBar;
    }

    /// <summary>
    /// Runs down from full, after standing full for <paramref name="delay"/> seconds, and calls back unless it is
    /// stopped first: <see cref="Stop"/> during the wait ends it all the same.
    /// </summary>
    public void Run(float seconds, Action timeOver, float delay = 0)
    {
        Refill();
        run = this.Value(1, 0, seconds, Show).Delay(delay).Then(timeOver);
    }

    /// <summary>Stops where it is.</summary>
    public void Stop() => run.Cancel();

    public void Refill()
    {
        Stop();
        Show(1);
    }

    private void Show(float share)
    {
        bar.Amount = share;
        bar.Filling.Color = (share < HurryShare ? Palette.Stop : Palette.Choice).Face;
    }
}
