using System.Globalization;
using Kivora.Playtest;

namespace Kivora.Games.Game118;

/// <summary>
/// Reads the sides as they are written, adds them up all round the shape, and taps the button whose length is the
/// same, whatever its unit; badly, another.
/// </summary>
public sealed class Game118Player : GamePlayer<Game118SceneController>
{
    // The game shows the right answer its own way, without the ring.
    protected override bool RevealsWithRing => false;

    protected override void Act()
    {
        if (!Game._canClick)
            return;
        Think();
        if (!Game._canClick)
            return;
        var figure = Game.question.Figure;
        var perimeter = figure.Outline.Sides.Sum(side => Millimetres(figure.Labels[side.Slot].PlainText));
        Tap(Choose(Game.buttons, button => Millimetres(button.Number.PlainText + button.Unit.PlainText) == perimeter));
    }

    // A length as written, "12,5m" or "300cm", in millimetres.
    private static long Millimetres(string written)
    {
        var unitAt = written.IndexOfAny(['m', 'c']);
        var number = decimal.Parse(written[..unitAt].Replace(',', '.'), CultureInfo.InvariantCulture);
        var perUnit = written[unitAt..] switch
        {
            "m" => 1000,
            "cm" => 10,
            _ => 1,
        };
        return (long)(number * perUnit);
    }
}
