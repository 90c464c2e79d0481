namespace Kivora.Packer.Generators;

/// <summary>Draws the start picture of the letter hoops from the hoop, the net and the balls that play shows.</summary>
static class Game3Art
{
    const double BallsY = 1730;
    const double BallSide = 220;

    /// <summary>
    /// The court below the title and the card: the hoop with its net, and three letter balls on the floor, of which
    /// the hand taps the first.
    /// </summary>
    [Generator]
    static void Start(Pack pack)
    {
        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        start.Use("art:hoop", 340, 1030, 400, 500);
        start.Use("art:net", 460, 1250, 160, 130);
        foreach (var (i, letter) in "GCM".Index())
        {
            var x = 300 + 240 * i;
            start.Ellipse(x, BallsY + BallSide * 0.48, BallSide * 0.4, 18, "#23305A").Opacity(0.25);
            start.Place("art:ball", x, BallsY, BallSide);
            start.Text(letter.ToString(), x, BallsY, 140, "#FFFFFF").Stroke("#23305A", 22);
            start.Text(letter.ToString(), x, BallsY, 140, "#FFFFFF");
        }
        pack.Picture("startscreen-bg", start);
    }
}
