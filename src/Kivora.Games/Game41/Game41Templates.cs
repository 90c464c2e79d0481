namespace Kivora.Games.Game41;

/// <summary>Builds the haunted garden: the word board, the laser gun amid ten ghost places, and the two kinds of ghost.</summary>
internal static class Game41Templates
{
    private const float BoardY = 650;
    private const float GunY = -120;
    private const float BarrelLength = 160;
    private const float GhostReach = 30;
    private const float BeamWidth = 64;

    /// <summary>The lowest middle of a ghost, above the board's bottom edge by the half of its ring, pulse and float.</summary>
    private const float LowestPlaceY = -1580 / 2f + 185;

    // The stand's centre lies below the seat the barrel turns on; the barrel's ball is near its foot, its muzzle at
    // the top.
    private const float StandBelowSeat = -45;
    private const float BarrelHeight = 200;
    private const float BarrelBall = 0.14f;

    // The beam starts just inside the muzzle; the barrel places it from its middle, which lies above the ball.
    private const float BeamFromMiddle = BarrelLength - 4 - (0.5f - BarrelBall) * BarrelHeight;
    private static readonly Vector2 GhostSize = new(220, 240);

    // Long words such as "vorübergehend" still fit on a ghost's label.
    private static readonly TypeStyle WordStyle = TypeStyle.Label with { Size = 46, MinSize = 32 };

    [Template("Game41")]
    private static Node Game() =>
        GameScreen.Build<Game41SceneController>(
            game =>
            {
                game.questionBoard = game.gameBoard.Add(Ui.Card(760, 200).Named("QuestionBoard").At(0, BoardY)).Node;
                game.questionText = game.questionBoard.Add(Ui.Figure("", 96, 700).At(0, Metrics.Edge / 2));

                // The gun stands on its wheeled stand, and its barrel turns over it on the ball of the stand's seat.
                var gun = game.gameBoard.Add(Ui.Node("Gun").At(0, GunY));
                game.gunBg = gun.Add(GameAssets.Image("gun-yellow").Named("GunBody").At(0, StandBelowSeat));
                game.gunBarrel = gun.Add(
                    GameAssets.Image("barrel").Named("Barrel").Pivoted(new Vector2(0.5f, BarrelBall))
                ).Node;
                game.lazerRect = game.gunBarrel.Add(
                    GameAssets.Image("beam-1").Named("Beam").Pivoted(new Vector2(0.5f, 0)).At(0, BeamFromMiddle)
                );
                game.lazerRect.Node.Size = new Vector2(BeamWidth, 0);
                var frames = Enumerable.Range(1, 4).Select(frame => GameAssets.Sprite($"beam-{frame}")!);
                game.lazer = game.lazerRect.Node.Attach(new G31AnimatedImage { imageList = [.. frames] });

                game.container = game.gameBoard.Add(Ui.Layer("Ghosts"));
                foreach (
                    var (rotation, length) in Game41SceneController._rotations.Zip(Game41SceneController._lazerLenghts)
                )
                {
                    // Each place lies just past where the beam ends when the barrel stands at the place's angle, so
                    // that the beam reaches into the ghost.
                    var reach = BarrelLength + length * Game41SceneController.BeamScale + GhostReach;
                    var turn = float.DegreesToRadians(rotation);
                    var place = new Vector2(-MathF.Sin(turn), MathF.Cos(turn)) * reach + new Vector2(0, GunY);
                    // The place straight below the gun would let its ghost float so low that the ring that reveals
                    // it ran over the screen's bottom edge; the ghost floats higher, and the beam still ends in it.
                    place.Y = Math.Max(place.Y, LowestPlaceY);
                    game.positionList.Add(game.container.Add(Ui.Node("Place").At(place)));
                }
            },
            backdrop: "background-2"
        );

    [Template("Game41/G41BlueGhost")]
    private static Node BlueGhost() => Ghost("blue");

    [Template("Game41/G41PinkGhost")]
    private static Node PinkGhost() => Ghost("pink");

    private static Node Ghost(string colour) =>
        Ui.Node("G41Ghost", GhostSize.X, GhostSize.Y)
            .With<G41BlueGhost>(
                (ghost, node) =>
                {
                    for (var look = 1; look <= 2; look++)
                        ghost.ghostList.Add(node.Add(GameAssets.Image($"ghost-{colour}-{look}").At(0, 20)).Node);
                    var label = node.Add(Ui.Card(310, 84).Named("Label").At(0, -88));
                    ghost.textList.Add(label.Node.Add(Ui.Text("", WordStyle, 290, 70).Tinted(Palette.Text).At(0, 7)));
                    node.OnClick(ghost.OnClick);
                }
            );
}
