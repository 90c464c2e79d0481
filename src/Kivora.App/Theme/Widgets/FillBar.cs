namespace Kivora.App.Theme;

/// <summary>A rounded track with a rounded filling that grows from the left.</summary>
public sealed class FillBar : Component
{
    public Shape Filling { get; internal set; } = null!;

    /// <summary>How full it is, from 0 to 1.</summary>
    public float Amount
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Filling.Node.Active = field > 0;

            // The filling is never narrower than its own round ends. It takes whole screen units, so that one that
            // empties slowly, as a game's clock does, is drawn again only when its end has moved, not in every frame.
            Filling.Node.Width = MathF.Round(float.Lerp(Node.Height, Node.Width, field));
        }
    }

    public Tween FillTo(float amount, float seconds) => this.Value(Amount, amount, seconds, value => Amount = value);
}
