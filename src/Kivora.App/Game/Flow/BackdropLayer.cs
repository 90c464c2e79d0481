namespace Kivora.App.Game;

/// <summary>
/// A picture as large as the screen that stands behind the board, above the scenery. It either waits beside the
/// screen and comes in with the board, or stands in place and leaves by that side as the board comes, fading once out.
/// </summary>
/// <param name="Picture">The game's picture, which also names the layer.</param>
/// <param name="Side">The side on which it waits, or by which it leaves.</param>
/// <param name="ComesIn">Whether it comes in with the board rather than leaving as the board comes.</param>
public sealed record BackdropLayer(string Picture, ScreenAnimationSide Side, bool ComesIn);
