namespace Kivora.Packer.Generators;

/// <summary>Draws the start picture of the letter ping-pong from the balls that play shows.</summary>
static class Game5Art
{
    const double BallsY = 1700;
    const double BallSide = 250;

    /// <summary>
    /// The hall below the title and the card: the table, and under it the row of letter balls, of which the hand
    /// taps the first heard.
    /// </summary>
    [Generator]
    static void Start(Pack pack)
    {
        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        foreach (var (i, letter) in "GCL".Index())
        {
            var x = 250 + 290 * i;
            start.Place("art:ball", x, BallsY, BallSide);
            start.Text(letter.ToString(), x, BallsY + 4, 150, "#23305A");
        }
        pack.Picture("startscreen", start);
    }
}
