namespace Kivora.App.Game;

/// <summary>A side of the screen, by which a panel comes or goes.</summary>
public enum ScreenAnimationSide
{
    Top = 0,
    Right = 1,
    Down = 2,
    Left = 3,
}

/// <summary>Where the sides lie.</summary>
public static class ScreenAnimationSides
{
    extension(ScreenAnimationSide side)
    {
        /// <summary>The anchored position at which a panel as large as the screen is just out of sight.</summary>
        public Vector2 Offset =>
            World.ScreenSize
            * side switch
            {
                ScreenAnimationSide.Top => Vector2.UnitY,
                ScreenAnimationSide.Right => Vector2.UnitX,
                ScreenAnimationSide.Down => -Vector2.UnitY,
                _ => -Vector2.UnitX,
            };
    }
}
