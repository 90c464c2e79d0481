using System.Globalization;

namespace Kivora.App.Theme;

/// <summary>A picture and a number in a capsule.</summary>
public sealed class Counter : Component
{
    private Tween counting;

    public Image Icon { get; internal set; } = null!;
    public Text Label { get; internal set; } = null!;

    /// <summary>The number on show. Setting it ends any counting.</summary>
    public int Value
    {
        get;
        set
        {
            counting.Cancel();
            Show(field = value);
        }
    }

    /// <summary>Runs the number to a new value while the picture gives a hop.</summary>
    public void CountTo(int value, float seconds = 0.6f)
    {
        var from = Value;
        Value = value;
        Show(from);
        Icon.Punch();
        counting = Node.Value(from, value, seconds, shown => Show((int)MathF.Round(shown))).Ease(Ease.OutQuad);
    }

    private void Show(int number) => Label.Value = number.ToString(CultureInfo.InvariantCulture);
}
