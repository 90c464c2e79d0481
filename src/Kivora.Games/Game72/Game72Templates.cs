/*
 * `Game` builds the digital time and an empty container, which the scene controller fills with a
 * new layout for each set. It picks the layout by name from the clock count, so each template's
 * name must end in the sum of its row counts. `Layout` places the clocks and lists them in the
 * order in which `G72AnalogLayout` pairs them with times.
 */
using Kivora.Games.Shared.Clock;

namespace Kivora.Games.Game72;

/// <summary>Builds the board with its digital time above, and the sets of two to nine clocks laid out below it.</summary>
internal static class Game72Templates
{
    private const float TimeY = 610;
    private const float TimeWidth = 460;
    private const float TimeHeight = 200;
    private const float TimeSize = 120;
    /// <summary>
    /// The tallest sets, three rows of 370, reach 603 above this, to 483; the time's card ends at
    /// 510.
    /// </summary>
    private const float ClocksY = -120;
    private const float ColumnGap = 36;
    private const float RowGap = 48;

    [Template("Game72")]
    private static Node Game() =>
        GameScreen.Build<Game72SceneController>(game =>
        {
            var panel = game.gameBoard.Add(Ui.Card(TimeWidth, TimeHeight).Named("DigitalClock").At(0, TimeY));
            panel.Node.Add(Ui.Box(Palette.Night, TimeWidth - 40, TimeHeight - 44, 36).At(0, 6));
            // The text only holds the place until the first question writes its time.
            game.DigitalClockText = panel.Node.Add(Ui.Figure("12:00", TimeSize, TimeWidth - 60).At(0, 6));
            game.DigitalClockText.Color = Palette.Reward.Face;
            game.AnalogLayoutContainer = game.gameBoard.Add(Ui.Node("AnalogLayoutContainer").At(0, ClocksY));
        });

    /// <summary>
    /// One clock to a row, so the two stand one above the other.
    /// </summary>
    [Template("Game72/G72AnalogLayout2")]
    private static Node Two() => Layout(size: 480, 1, 1);

    [Template("Game72/G72AnalogLayout3")]
    private static Node Three() => Layout(size: 440, 1, 2);

    [Template("Game72/G72AnalogLayout4")]
    private static Node Four() => Layout(size: 440, 2, 2);

    [Template("Game72/G72AnalogLayout5")]
    private static Node Five() => Layout(size: 370, 2, 1, 2);

    [Template("Game72/G72AnalogLayout6")]
    private static Node Six() => Layout(size: 370, 2, 2, 2);

    [Template("Game72/G72AnalogLayout7")]
    private static Node Seven() => Layout(size: 320, 2, 3, 2);

    [Template("Game72/G72AnalogLayout8")]
    private static Node Eight() => Layout(size: 320, 3, 2, 3);

    [Template("Game72/G72AnalogLayout9")]
    private static Node Nine() => Layout(size: 320, 3, 3, 3);

    /// <summary>Rows of clocks of one size, each row centred, the rows centred on the board's clock area.</summary>
    private static Node Layout(float size, params int[] rows)
    {
        var count = rows.Sum();
        var node = Ui.Node($"G72AnalogLayout{count}");
        var layout = node.Attach<G72AnalogLayout>();
        for (var row = 0; row < rows.Length; row++)
        {
            // The first row is the highest: three rows of 320 stand at 368, 0 and -368.
            var y = ((rows.Length - 1) / 2f - row) * (size + RowGap);
            for (var column = 0; column < rows[row]; column++)
            {
                // Centres each row by its own count: at 320, two clocks stand at -178 and 178,
                // three at -356, 0 and 356.
                var x = (column - (rows[row] - 1) / 2f) * (size + ColumnGap);
                var clock = ClockTemplates.Build<G72AnalogClock>("G72AnalogClock", size);
                // A press before `SetData` has given the clock a time does nothing.
                clock.Node.At(x, y).TakingHits().OnPress(_ => clock.Pressed());
                // A clock's index here is also its time's index in `hours`, and the last one added
                // ends the fade-in.
                layout.Clocks.Add(node.Add(clock));
            }
        }
        return node;
    }
}
