/*
 * Builds the node trees of the game's three templates and hands each tree's component the nodes
 * that it works with later. The "Game38" tree gives the scene controller its sign, text,
 * loudspeaker and an empty container. The machines are made under that container afterwards by
 * AddMachine, one or two of them depending on how many faces the level shows.
 */
namespace Kivora.Games.Game38;

/// <summary>Builds the playroom with its sign and machines, the machine with its window, and the face on the strip.</summary>
internal static class Game38Templates
{
    private static readonly Color Casing = Color.Rgb(0x5B6690);
    private static readonly Color Inside = Color.Rgb(0x38426E);

    [Template("Game38")]
    private static Node Game() =>
        GameScreen.Build<Game38SceneController>(game =>
        {
            game.Scenery.Add(GameAssets.Icon("balloon", 150).At(420, 560).Bobbing());
            var sign = game.gameBoard.Add(Ui.Card(840, 200).Named("Sign").At(0, 650));
            game.sign = sign.Node;
            game.BoardText = sign.Node.Add(Ui.Title("", 600, 150).At(-40, 4));
            game.speaker = sign.Node.Add(GameAssets.Icon("speaker", 120).At(330, 4));
            // Starts unseen: SoundAnimationEffect fades it up when the feeling is said, and its
            // last step fades it back to 0.
            game.speaker.Node.Alpha = 0;
            game.Machines = game.gameBoard.Add(Ui.Node("Machines", 1080, 1220).At(0, -130));
        });

    [Template("Game38/G38Machine")]
    private static Node Machine() =>
        Ui.Node("G38Machine")
            .With<G38Machine>(
                (machine, node) =>
                {
                    machine.casing = node.Add(
                        Ui.Card(100, 100, new Tone(Casing, Color.Rgb(0x3E4870), Color.White), 36)
                    );
                    machine.window = node.Add(Ui.Mask(100, 100, 20));
                    machine.window.Node.Add(Ui.Box(Inside, 100, 100, 20).Fill());
                    // Bands belong directly under this node, because Game38Player takes a band's
                    // grandparent as the window when it tests whether a face is in view.
                    machine.Content = machine.window.Node.Add(Ui.Node("Content").Fill());
                }
            );

    [Template("Game38/G38Band")]
    private static Node Band() =>
        Ui.Node("G38Band", G38Band.Width, G38Band.Height)
            .TakingHits()
            .With<G38Band>(
                (band, node) =>
                {
                    band.Content = node.Add(GameAssets.Image("1_1").Fill());
                    node.OnClick(band.OnClicked);
                }
            );
}
