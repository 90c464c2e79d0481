namespace Kivora.Games.Game36;

/// <summary>Builds the workshop with its number machine and box column, and the number box.</summary>
internal static class Game36Templates
{
    /// <summary>The colour of the target while the column is still open.</summary>
    public static readonly Color Normal = Color.Rgb(0xF07A10);

    private static readonly Tone Metal = new(Color.Rgb(0x5B6690), Color.Rgb(0x3E4870), Color.White);

    [Template("Game36")]
    private static Node Game() =>
        GameScreen.Build<Game36SceneController>(game =>
        {
            game.Scenery.Add(GameAssets.Icon("robot", 150).At(-180, -830).Bobbing());
            // The boxes come out from behind the machine, so the column lies below it.
            game.container = game.gameBoard.Add(Ui.Node("Column", 400, 1300).At(250, -20));
            var machine = game.gameBoard.Add(Ui.Card(440, 860, Metal, 48).Named("Machine").At(-250, -20)).Node;
            foreach (var (x, y, size) in new[] { (-110f, 300f, 190f), (60f, 360f, 130f), (90f, 230f, 100f) })
                game.gearList.Add(machine.Add(GameAssets.Icon("gear", size).At(x, y)).Node);
            var display = machine.Add(Ui.Card(360, 300).Named("Display").At(0, -20));
            game.display = display.Node;
            game.resultText = display.Node.Add(Ui.Figure("", 190, 340).At(0, 6));
            machine.Add(Ui.Box(Color.Rgb(0x2E365C), 60, 700, 24).At(200, -20));
            foreach (var y in new[] { -300f, -360f })
                machine.Add(Ui.Box(Color.Rgb(0x8793BD), 260, 18, 9).At(0, y));
        });

    [Template("Game36/G36Button")]
    private static Node Button() =>
        Ui.Node("G36Button", G36Button.Width, G36Button.Height)
            .TakingHits()
            .With<G36Button>(
                (box, node) =>
                {
                    box.img = node.Add(GameAssets.Image("box-1").Fill());
                    box.numberText = node.Add(Ui.Figure("", 130, G36Button.Width).At(0, 10));
                    box.numberText.Color = Color.White;
                    node.OnClick(box.OnClick);
                }
            );
}
