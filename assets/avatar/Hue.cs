namespace Kivora.Packer.Generators.Avatar;

/// <summary>The colours of the avatar's things, few enough that any two go together.</summary>
static class Hue
{
    public const string White = "#FFFFFF";
    public const string Snow = "#EDF2FC";
    public const string Silver = "#B9C4DE";
    public const string Ink = "#2F3559";
    public const string Navy = "#34478F";
    public const string Denim = "#4F7BCB";
    public const string Blue = "#3D8BFF";
    public const string Ice = "#8FDCFF";
    public const string Teal = "#22BFB5";
    public const string Green = "#35B356";
    public const string Lime = "#97D944";
    public const string Yellow = "#FFC83D";
    public const string Orange = "#FF9335";
    public const string Red = "#F4504A";
    public const string Pink = "#FF7DB8";
    public const string Rose = "#FFC4DD";
    public const string Purple = "#8C6BFF";
    public const string Brown = "#9A6238";
    public const string Sand = "#E8C587";
    public const string Cream = "#FFF1D6";

    public static readonly string[] Rainbow = [Red, Orange, Yellow, Green, Blue, Purple];

    /// <summary>The colour in shadow, which leans to plum rather than to grey.</summary>
    public static string Shade(string color, double depth = 0.22) => Svg.Mix(color, "#35204A", depth);
}
