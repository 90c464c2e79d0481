/*
 * Assembles the node tree of the giant and dwarf game and hands its parts to
 * Game22SceneController, which drives them from then on. Monster and Balloon each build a node,
 * attach its component and fill in the child nodes that the component later changes. Places on the
 * board are measured from its centre with y growing upwards.
 */
namespace Kivora.Games.Game22;

/// <summary>Builds the valley with the monster, the caller's balloon, the arrows, the response bar and the combo bar.</summary>
internal static class Game22Templates
{
    private static readonly Vector2 MonsterSize = new(600, 800);
    private static readonly Vector2 MonsterPlace = new(-20, -90);
    private static readonly Vector2 BalloonSize = new(780, 230);
    private static readonly Vector2 BalloonPlace = new(0, 600);
    private const float ArrowSize = 130;
    /// <summary>
    /// Measured from the monster's centre: 370 less half an arrow, 65, leaves 5 beyond the
    /// monster's half width of 300.
    /// </summary>
    private const float ArrowReach = 370;
    private const float BarY = -640;
    private const float ComboHeight = 560;
    private static readonly Vector2 ComboPlace = new(470, -40);

    [Template("Game22")]
    private static Node Game() =>
        GameScreen.Build<Game22SceneController>(game =>
        {
            game.Scenery.Add(Backdrop.Cloud(-420, 250, 150));
            game.Scenery.Add(Backdrop.Cloud(440, 170, 120));
            game.monster = game.gameBoard.Add(Monster().At(MonsterPlace));
            // The handler may be connected from the start, since ButtonClick ignores taps until
            // the opening call sets isInteractable.
            game.monster.TakingHits().OnClick(game.ButtonClick);
            game.call = game.gameBoard.Add(Balloon().At(BalloonPlace));
            foreach (var side in new[] { -1, 1 })
            {
                // The arrow on the left points right and the other left, so both point at the
                // monster.
                var arrow = GameAssets.Icon(side < 0 ? "arrow-right" : "arrow-left", ArrowSize).Named("Arrow");
                game.arrows.Add(game.gameBoard.Add(arrow.At(MonsterPlace.X + side * ArrowReach, MonsterPlace.Y)).Node);
            }
            // Hidden during the opening question, which has no time limit; the first accepted tap
            // shows it.
            game.responseTimeObject = game.gameBoard.Add(QuestionTimeBar.Create().At(0, BarY).Inactive());
            game.comboBar = game.gameBoard.Add(ComboBar.Create(ComboHeight).At(ComboPlace));
        });

    private static G22Monster Monster()
    {
        var node = Ui.Node("G22Monster", MonsterSize.X, MonsterSize.Y);
        var monster = node.Attach<G22Monster>();
        // Only the first picture: Show puts the randomly drawn monster here once the game has
        // loaded.
        monster.monsterObject = node.Add(GameAssets.Image("m1_1").Fill());
        return monster;
    }

    private static G22Call Balloon()
    {
        var balloon = Ui.Card(BalloonSize.X, BalloonSize.Y).Named("Balloon");
        var call = balloon.Node.Attach<G22Call>();
        // The balloon's tail is a square on its corner, centred near the lower edge, so that about
        // 45 of it sticks out below.
        balloon.Node.Add(Ui.Box(Color.White, 70, 70, 10).Turned(45).At(-60, -BalloonSize.Y / 2 + 4));
        var speaker = balloon.Node.Add(Ui.Node("Speaker", 150, 150).At(-BalloonSize.X / 2 + 110, 4));
        // The disc lies beneath the icon as a separate node, so G22Call can fade it in and out
        // while the speaker stays visible.
        call.SoundEffect = speaker.Add(Ui.Disc(Palette.Reward.Face, 150)).Node;
        call.SoundEffect.Alpha = 0;
        speaker.Add(GameAssets.Icon("speaker", 110));
        call.BaloonText = balloon.Node.Add(
            Ui.Text("", TypeStyle.Title with { Size = 100, MinSize = 60 }, BalloonSize.X - 260, BalloonSize.Y - 40)
                .At(90, 4)
        );
        call.BaloonText.Color = Palette.Text;
        return call;
    }
}
