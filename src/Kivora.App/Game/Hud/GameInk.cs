namespace Kivora.App.Game;

/// <summary>Turns a game's colour into an ink for the white cards of the HUD and the countdown.</summary>
internal static class GameInk
{
    private const float Darkest = 0.05f;
    private const float Lightest = 0.5f;

    /// <summary>The colour itself; the theme's ink in place of black, of a pale colour and of a text that is no colour.</summary>
    public static Color Of(string colorCode) =>
        Color.TryParse(colorCode, out var color) && Brightness(color) is > Darkest and < Lightest
            ? color.WithAlpha(1)
            : Palette.Text;

    private static float Brightness(Color color) => 0.299f * color.R + 0.587f * color.G + 0.114f * color.B;
}
