namespace Kivora.App.Theme;

/// <summary>The sizes that the screens share, in screen units.</summary>
public static class Metrics
{
    public const float Margin = 48;
    public const float Corner = 44;
    public const float CardCorner = 60;

    /// <summary>The depth of the darker edge below whatever can be pressed.</summary>
    public const float Edge = 14;

    public const float ButtonHeight = 160;
    public const float ButtonWidth = 680;

    /// <summary>The least that a child's finger needs each way.</summary>
    public const float Target = 124;

    public const float CardWidth = 920;

    /// <summary>The band at the top that a game leaves to the HUD.</summary>
    public const float HudHeight = 340;
}
