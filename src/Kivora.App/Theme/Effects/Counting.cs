using System.Globalization;

namespace Kivora.App.Theme;

/// <summary>Numbers that run up before the child's eyes.</summary>
public static class Counting
{
    /// <summary>Runs evenly from 0 to the target, showing whole numbers.</summary>
    public static Tween CountUp(this Text text, int target, float seconds, string prefix = "") =>
        text.Node.Value(
            0,
            target,
            seconds,
            shown => text.Value = prefix + ((int)shown).ToString(CultureInfo.InvariantCulture)
        );
}
